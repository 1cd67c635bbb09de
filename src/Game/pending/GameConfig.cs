/*
 * Declares a plain type that carries no settings or methods.
 */
namespace Vesk.Data;

public class GameConfig;
