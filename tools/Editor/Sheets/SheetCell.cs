using SkiaSharp;

namespace Vesk.Editor;

/// <summary>One labelled picture of a sheet: something to draw and the area of it to show.</summary>
public sealed record SheetCell(string Label, SKRect View, Action<SKCanvas> Draw);
