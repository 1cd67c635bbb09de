namespace Vesk.Editor;

/// <summary>A fault in a source file, worded so that build tools list it as an error in that file.</summary>
public sealed class ContentException(string file, string problem, int line = 0)
    : Exception($"{file}{(line > 0 ? $"({line})" : "")}: error : {problem}");
