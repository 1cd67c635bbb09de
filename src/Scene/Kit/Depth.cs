namespace Vesk.Scene;

/// <summary>The sorting layers, and the orders within the interface's layer.</summary>
public static class Depth
{
    public const string BackgroundLayer = "Default";
    public const string ModelLayer = "model";
    public const string ScoreShowLayer = "score-show";
    public const string ScoreWinLayer = "score-win";
    public const string EffectLayer = "effects";
    public const string InterfaceLayer = "UI";

    // The game itself lifts item lists to 12 and tutorial highlights to 22.
    public const int Screens = 10;
    public const int TutorialVeil = 20;
    public const int Popups = 30;
    public const int Rewards = 40;
    public const int Consent = 45;
    public const int Device = 50;

    public static readonly string[] Layers =
        [BackgroundLayer, ModelLayer, ScoreShowLayer, ScoreWinLayer, EffectLayer, InterfaceLayer];
}
