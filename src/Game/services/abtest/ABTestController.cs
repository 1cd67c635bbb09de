/*
 * Chooses the current test at start, then builds a fresh flag record from it and raises
 * APPLY_AB_TEST so that listeners can read the result. Tests must already be registered with the
 * A/B service by then, because unregistered ones are filtered out. The two cheat-console entries
 * lead back into ApplyAbTest, so a change of test or variant rebuilds the flags.
 */
namespace Vesk.Services;

/// <summary>Picks the device's current A/B test and rebuilds the feature flags by replaying the dated steps.</summary>
public sealed class ABTestController : _BaseBehaviour, IController, IEventListener, IEventAwake, IEventStart
{
    public const string FORCE_SET_AB = "ForceSetAB";

    private const string NoForceSet = "No Force Set";
    private const string TestEntry = "AB Test Config";
    private const string VariantEntry = "AB Test Version";
    private const float FullAdsCooldown = 30;

    /// <summary>The test and the flags that this build fixes, whatever the save holds.</summary>
    public BuildPins? pins;

    /// <summary>The editor goes on without an invalid test, which is then listed but not registered.</summary>
    private static List<ABTestConfig> Tests =>
        Services.config.GetListAbTestConfig().FindAll(test => Services.ABTest().GetConfig(test.KeyName) == test);

    public void LocateController() => Controllers.Add(this);

    public bool IsActive() => Node.Active;

    public void OnEventRaise(string gameEvent, EventParam param) => EventList.LogIfNone(gameEvent);

    public void BehaviourAwake()
    {
    }

    public void BehaviourStart()
    {
        List<ABTestConfig> tests = Tests;
        // A pinned key outranks the one saved from the cheat console; the fallback text stands for
        // no choice.
        string forcedKey = pins?.TestKey ?? Services.DataSecure().GetString(FORCE_SET_AB, NoForceSet);
        // Without a forced test, the last listed test that has a stored variant wins.
        ABTestConfig? current = tests.FindLast(test => test.KeyName == forcedKey)
            ?? tests.FindLast(test => Services.ABTest().HasValue(test.KeyName));
        if (current is null)
        {
            Log.Error("No AB Test");
            Game.timeDelayFullAds = FullAdsCooldown;
            Announce();
            return;
        }

        // The picked number indexes the same list that supplied the options, so both must keep one
        // order.
        ModuleController.cheatCode?.AddCheatCodeButtonWithDropdown(
            TestEntry, entry => ForceTest(tests[entry.dropdownParam.value]),
            tests.Select(test => test.KeyName), tests.IndexOf(current));
        ApplyAbTest(current);
    }

    public void ApplyAbTest(ABTestConfig? abConfig)
    {
        // Starting from a new record keeps flags of a previously applied test from leaking into
        // this one.
        var game = new Game { timeDelayFullAds = FullAdsCooldown };
        Pool.Set(game);
        if (abConfig is null)
        {
            Log.Error("ApplyAbTest found no AB test");
            return;
        }

        // Forced and negative values come back unfolded, so the range is checked here before the
        // index is used.
        int variant = Services.ABTest().GetValue(abConfig.KeyName, 0);
        if (variant < 0 || variant >= abConfig.ListEventsAB.Length)
        {
            Log.Error($"AB {abConfig.KeyName} has no variant {variant}; applying the first");
            variant = 0;
        }

        DatedSteps.Replay(game, Tests, abConfig, variant);
        RefreshVariantEntry(abConfig, variant);
        game.abVersion = abConfig.GetVersion(variant);
        Announce();
    }

    private void Announce()
    {
        // Pins go in after the replayed steps, so they win, and before the event, so listeners see
        // them.
        pins?.SetFlags(Game);
        EventController.RaiseEvent(EventList.GamePlay.APPLY_AB_TEST);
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

        CheatCodeParam entry = console.GetCheatCodeParam(VariantEntry)
            ?? console.AddCheatCode(CheatCodeType.ButtonWithDropdown, VariantEntry);
        // The entry is reused, but its options and action are replaced to fit the test now
        // applied.
        entry.dropdownParam = new DropdownParam { options = [.. test.ListEventsAB], value = variant };
        entry.action = picked =>
        {
            Services.DataNormal().SetInt(test.KeyName, picked.dropdownParam.value);
            ApplyAbTest(test);
        };
    }
}
