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

    public static TimeProvider Wall
    {
        get => S.wall;
        set => S.wall = value;
    }

    /// <summary>Starts a stopwatch for work on another thread; the function returned reads its seconds.</summary>
    public static Func<Func<double>> StartStopwatch
    {
        get => S.startStopwatch;
        set => S.startStopwatch = value;
    }

    public static DateTime Now => DateTime.SpecifyKind(Wall.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => Wall.GetUtcNow().UtcDateTime;

    public static float TimeScale
    {
        get => S.timeScale;
        set => S.timeScale = value;
    }

    public static double Time => S.time;
    public static float DeltaTime => S.deltaTime;
    public static double RealTime => S.realTime;
    public static float RealDeltaTime => S.realDeltaTime;
    public static int Frame => S.frame;

    private static State S => Instance.Current.Get<State>();

    internal static void Advance(float realDelta, bool isGameRunning)
    {
        State s = S;
        s.frame++;
        s.realDeltaTime = realDelta;
        s.realTime += realDelta;
        s.deltaTime = isGameRunning ? realDelta * s.timeScale : 0;
        s.time += s.deltaTime;
    }

    internal static void Reset()
    {
        State s = S;
        s.wall = TimeProvider.System;
        s.startStopwatch = StartRealStopwatch;
        s.timeScale = 1;
        s.time = s.realTime = s.deltaTime = s.realDeltaTime = 0;
    }

    private static Func<double> StartRealStopwatch()
    {
        long start = Stopwatch.GetTimestamp();
        return () => Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private sealed class State
    {
        public TimeProvider wall = TimeProvider.System;
        public Func<Func<double>> startStopwatch = StartRealStopwatch;
        public float timeScale = 1;
        public double time;
        public float deltaTime;
        public double realTime;
        public float realDeltaTime;
        public int frame;
    }
}
