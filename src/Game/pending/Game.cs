/*
 * Declares a class without data or behaviour of its own.
 */
namespace Vesk.Data;

public class Game;
