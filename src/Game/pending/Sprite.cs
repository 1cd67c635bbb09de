/*
 * Declares an empty sprite type and loaders that return null for every path.
 */
namespace Vesk.Engine;

public class Sprite;
public static class Resources { public static Sprite? LoadSprite(string path) => null; public static string? LoadText(string path) => null; }
