namespace Vesk.Debug;

/// <summary>The test errors the console can raise.</summary>
public enum CheatCodeExceptionType
{
    Exception,
    OutOfRange,
    Null,
}
