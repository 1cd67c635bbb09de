namespace Vesk.Services;

/// <summary>Picks the device's current A/B test and rebuilds the feature flags by replaying the dated steps.</summary>
public sealed class ABTestController : _BaseBehaviour, IController, IEventListener, IEventAwake, IEventStart
{
    public const string FORCE_SET_AB = "ForceSetAB";

    private const string NoForceSet = "No Force Set";
    private const string TestEntry = "AB Test Config";
    private const string VariantEntry = "AB Test Version";
    private const float FullAdsCooldown = 30;

    /// <summary>The key of a test that this build makes the current one, whatever the save holds.</summary>
    public string? pinnedTest;

    /// <summary>The flags that this build sets on top of the dated steps.</summary>
    public Action<Game>? pinFlags;

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Node.Active;

    public void OnEventRaise(string gameEvent, EventParam param)
    {
        if (gameEvent == EventList.NONE)
        {
            Log.Info("event none");
        }
    }

    public void BehaviourAwake()
    {
    }

    public void BehaviourStart()
    {
        var tests = Services.config.GetListAbTestConfig();
        var forcedKey = pinnedTest ?? Services.DataSecure().GetString(FORCE_SET_AB, NoForceSet);
        var current = tests.FindLast(test => test.KeyName == forcedKey)
            ?? tests.FindLast(test => Services.ABTest().HasValue(test.KeyName));
        if (current is null)
        {
            Log.Error("No AB Test");
            Game.timeDelayFullAds = FullAdsCooldown;
            Announce();
            return;
        }

        ModuleController.cheatCode?.AddCheatCodeButtonWithDropdown(
            TestEntry, entry => ForceTest(tests[entry.dropdownParam.value]),
            tests.Select(test => test.KeyName), tests.IndexOf(current));
        ApplyAbTest(current);
    }

    public void ApplyAbTest(ABTestConfig? abConfig)
    {
        var game = new Game { timeDelayFullAds = FullAdsCooldown };
        Pool.Set(game);
        if (abConfig is null)
        {
            Log.Error("ApplyAbTest found no AB test");
            return;
        }

        var variant = Services.ABTest().GetValue(abConfig.KeyName, 0);
        if (variant < 0 || variant >= abConfig.ListEventsAB.Length)
        {
            Log.Error($"AB {abConfig.KeyName} has no variant {variant}; applying the first");
            variant = 0;
        }

        DatedSteps.Replay(game, Services.config.GetListAbTestConfig(), abConfig, variant);
        RefreshVariantEntry(abConfig, variant);
        game.abVersion = abConfig.GetVersion(variant);
        Announce();
    }

    private void Announce()
    {
        pinFlags?.Invoke(Game);
        EventController.RaiseEvent(EventList.GamePlay.APPLY_AB_TEST, default);
    }

    private void ForceTest(ABTestConfig test)
    {
        Services.DataSecure().SetString(FORCE_SET_AB, test.KeyName);
        ApplyAbTest(test);
    }

    private void RefreshVariantEntry(ABTestConfig test, int variant)
    {
        if (ModuleController.cheatCode is not { } console)
        {
            return;
        }

        var entry = console.GetCheatCodeParam(VariantEntry)
            ?? console.AddCheatCode(CheatCodeType.ButtonWithDropdown, VariantEntry);
        entry.dropdownParam = new DropdownParam { options = [.. test.ListEventsAB], value = variant };
        entry.action = picked =>
        {
            Services.DataNormal().SetInt(test.KeyName, picked.dropdownParam.value);
            ApplyAbTest(test);
        };
    }
}
