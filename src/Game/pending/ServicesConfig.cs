/*
 * Declares a configuration type that holds no values.
 */
namespace Vesk.Services;

public class ServicesConfig;
