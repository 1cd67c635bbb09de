/*
 * Keeps one static reference that is null until something assigns it.
 */
namespace _VeskModules;

public class ModuleController : Behaviour { public static GoogleSheetToCSV? googleSheetToCsv; }
