namespace Vesk.Framework;

/// <summary>An event that carries one flag.</summary>
public delegate void BoolEvent(bool value);
