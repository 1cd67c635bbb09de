using System.Diagnostics;

namespace Vesk.Engine;

/// <summary>
/// Game time, real time and the wall clock, in seconds. The host drives the first two and supplies the third.
/// </summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>
    /// Absorbs the rounding of frame times, so that a wait of a whole number of frames takes just those.
    /// </summary>
    internal const double Slack = 1e-5;

    public static TimeProvider Wall { get; set; } = TimeProvider.System;

    /// <summary>Starts a stopwatch for work on another thread; the function returned reads its seconds.</summary>
    public static Func<Func<double>> StartStopwatch { get; set; } = StartRealStopwatch;

    public static DateTime Now => DateTime.SpecifyKind(Wall.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => Wall.GetUtcNow().UtcDateTime;

    public static float TimeScale { get; set; } = 1;
    public static double Time { get; private set; }
    public static float DeltaTime { get; private set; }
    public static double RealTime { get; private set; }
    public static float RealDeltaTime { get; private set; }
    public static int Frame { get; private set; }

    internal static void Advance(float realDelta, bool isGameRunning)
    {
        Frame++;
        RealDeltaTime = realDelta;
        RealTime += realDelta;
        DeltaTime = isGameRunning ? realDelta * TimeScale : 0;
        Time += DeltaTime;
    }

    internal static void Reset()
    {
        Wall = TimeProvider.System;
        StartStopwatch = StartRealStopwatch;
        TimeScale = 1;
        Time = RealTime = DeltaTime = RealDeltaTime = 0;
    }

    private static Func<double> StartRealStopwatch()
    {
        long start = Stopwatch.GetTimestamp();
        return () => Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
