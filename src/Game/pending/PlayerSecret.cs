/*
 * Declares a class with no fields and no methods.
 */
namespace Vesk.Data;

public class PlayerSecret;
