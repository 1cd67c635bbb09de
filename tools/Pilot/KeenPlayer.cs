/*
 * Plays in glances: PlayUntil names the situation, checks for errors and lack of progress, lets
 * Act answer what it sees and waits 0.45 seconds of game time. Act tries its answers in a fixed
 * order and leaves a running match to a Stylist. The stylist and the things marked as done are
 * kept until PlayerData.totalGames changes, which is how the loop notices a new match. Play sets a
 * goal in that same count.
 */
using static Vesk.Framework._BaseBehaviour;

namespace Vesk.Pilot;

/// <summary>Plays whole matches through whatever the variant offers, from wherever the game stands.</summary>
public sealed class KeenPlayer(Player player)
{
    private const float GlanceSeconds = 0.45f;
    private const float PatienceSeconds = 60;

    /// <summary>Every so many matches she hardly dresses, so that there are losses too.</summary>
    private const int HurriedEvery = 3;

    private static readonly string[] s_Interruptions = ["btnAccept", "btnCloseAd", "btnCloseSheet", "btnCloseReview"];
    private static readonly string[] s_Prizes = ["btnOK", "btnClaim", "btnAllTaskReward", "btnNext"];
    private static readonly string[] s_Offers =
        ["btnX2", "btnX3", "accelerateButton", "buttonGet", "buttonBuy", "btnChooseAvatar"];
    private static readonly string[] s_WaysOn =
    [
        "btnOk", "btnNoThank", "noThanksButton", "loseGiftButton", "btnStart", "saveBtn", "saveBtnSRA", "unlockBtnSRA",
        "btnClose", "btnBack",
    ];

    private readonly HashSet<string> m_Done = [];
    private readonly HashSet<string> m_Situations = [];
    private Stylist? m_Stylist;
    private int m_Match;

    /// <summary>After each pause in which she takes in the screen, with a name for what it shows.</summary>
    public event Action<string>? Looked;

    /// <summary>Off, she takes no offer and visits no side screen.</summary>
    public bool IsCurious { get; init; } = true;

    /// <summary>Plays that many more matches and comes back to the main menu.</summary>
    public void Play(int matches)
    {
        // The total is read only once a screen is up. With 4 games played and 2 asked for, the
        // goal is 6, and the main menu must then stand alone with its start button in reach.
        PlayUntil(() => player.Screens is not []);
        int goal = PlayerData.totalGames + matches;
        PlayUntil(() => PlayerData.totalGames >= goal && player.Screens is [nameof(ScreenMainMenu)]
            && player.Find("btnStartNewGame") is not null);
    }

    /// <summary>Fails on a logged error or on a minute without progress.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        // The idle time counts game seconds since the last new situation. At 0.45 a round it
        // passes 60 after 134 rounds that bring nothing new.
        for (float idle = 0; !isDone(); idle += GlanceSeconds)
        {
            if (m_Match != PlayerData.totalGames)
            {
                (m_Match, m_Stylist) = (PlayerData.totalGames, null);
                m_Done.Clear();
                m_Situations.Clear();
            }

            string situation = Situation();
            Looked?.Invoke(situation);
            // Only a combination not met before resets the idle time, so going in circles between
            // known screens still fails. The stylist's progress and the chests count too, as play
            // can move on while the screens stay the same.
            idle = m_Situations.Add($"{situation} {m_Stylist?.Progress} {PlayerData.totalChest}") ? 0 : idle;
            if (player.Errors.Count > 0 || idle > PatienceSeconds)
            {
                string trouble = idle > PatienceSeconds ? "No progress for a minute" : "An error was logged";
                throw new PilotException($"{trouble} on {situation}");
            }

            Act(new View(player));
            player.Wait(GlanceSeconds);
        }

        m_Situations.Clear();
    }

    private string Situation() => Stage.Foreground is not null ? "Foreground"
        : player.Screens is [] ? "Start"
        : string.Join('+', player.Screens) + (!player.Sees<ScreenInGame>() ? ""
            : UI.ScreenInGame.menuPreview.Active ? "-preview"
            : UI.ScreenInGame.menuMakeUp.Active ? "-makeup"
            : "");

    private void Act(View view)
    {
        if ((player.Find("console/Close") ?? player.Find("console/Send")) is { } leaveConsole)
        {
            player.Tap(leaveConsole.X, leaveConsole.Y);
            return;
        }

        if (view.TapAny(s_Interruptions) || FollowTutorial(view))
        {
            return;
        }

        if (player.Screens is [nameof(ScreenInGame)] or [nameof(ScreenInGame), nameof(MenuBuyItem)])
        {
            // Hurried at totals of 2, 5, 8 and so on. The stylist is kept between rounds, so its
            // progress carries on through the match.
            m_Stylist ??= new Stylist(player, isHurried: m_Match % HurriedEvery == HurriedEvery - 1);
            m_Stylist.Act(view);
            return;
        }

        // The first answer that taps something ends the round. Prizes and offers come before the
        // ways on, because a button such as btnNoThank could dismiss them untaken.
        bool hasTapped = TakePrize(view) || TakeOffer(view) || view.TapAny(s_WaysOn) || RunErrand(view)
            || view.TapAny("btnStartNewGame");
        if (!hasTapped)
        {
            view.Tap(UI?.ScreenMainMenu.bottomTabs?.tabHome);
        }
    }

    private bool FollowTutorial(View view) =>
        view.All<ItemTutorial>().FirstOrDefault(highlight => highlight.hand1?.Active == true) is { } pointedAt
        && (Stylist.Paint(player, view) || view.Tap(pointedAt));

    // Opening the gift costs an ad, which may never come; she tries once.
    private bool TakePrize(View view) =>
        view.TapAny(s_Prizes) || (PlayerData.totalKeys > 0 && view.TapAny("btnChest")) || Once("openGiftButton", view);

    private bool TakeOffer(View view) => IsCurious && m_Match % 2 == 1 && s_Offers.Any(offer => Once(offer, view));

    /// <summary>
    /// The name is marked only after a successful tap, so a button that is not there yet is tried
    /// again in later rounds of the same match.
    /// </summary>
    private bool Once(string name, View view) => !m_Done.Contains(name) && view.TapAny(name) && m_Done.Add(name);

    /// <summary>One side screen between two matches, each in its turn.</summary>
    private bool RunErrand(View view)
    {
        if (!IsCurious || UI?.ScreenMainMenu is not { IsFocus: true } menu || m_Done.Contains(nameof(RunErrand)))
        {
            return false;
        }

        Node?[] errands =
        [
            menu.btnSetting,
            menu.btnProfile,
            menu.worldMapUI?.btnScreenWorldMap ?? menu.btnChangeModel,
            menu.bottomTabs?.tabShop,
            menu.bottomTabs?.tabDailyTask,
            menu.btnChangeModel,
            menu.bottomTabs?.tabWorldMap,
        ];
        // With 9 games played, 9 % 7 = 2 picks the world map or, without it, the model button. A
        // failed tap leaves the errand unmarked, to be tried again.
        return view.Tap(errands[m_Match % errands.Length]) && m_Done.Add(nameof(RunErrand));
    }
}
