/*
 * Plays one game from matching to its result and saves numbered screenshots on the way, asserting
 * nothing itself. Environment variables choose the output folder, launch flags, seed, player name
 * and branches. The steps must keep their order, because each tap needs the screen that the step
 * before brings up.
 */
namespace Vesk.Tests;
public sealed class ZLook : GameTest
{
    [Fact]
    public void Look()
    {
        string Env(string n) => Environment.GetEnvironmentVariable(n) ?? "";
        string d = Env("OUT"); Directory.CreateDirectory(d);
        // The leading zero lets an unset SEED parse as 0.
        Start(new LaunchOptions { Ab = "AB_20220915:0", Flags = Env("FL").Split(' ', StringSplitOptions.RemoveEmptyEntries), Seed = int.Parse("0" + Env("SEED"), System.Globalization.CultureInfo.InvariantCulture) });
        if (Env("PN") != "") { Record.playerName = Env("PN"); }
        int n = 0;
        // A wait of 0.1 takes six steps; the 0.001 margin stops float rounding from adding a
        // seventh. A wait of 0 takes none.
        void Shot(float w, string p) { for (float t = 0; t < w - 0.001f; t += 1 / 60f) { Player.Step(); } Player.Shot($"{d}/{p}{n++:00}.png"); }
        EventController.RaiseEvent(EventList.GamePlay.MATCHING);
        foreach (float w in new[] { 0.1f, 0.7f, 0.8f, 0.3f, 0.25f, 0.3f, 0.5f, 1.2f }) { Shot(w, "m"); }
        Player.TapWhenReady("btnStart");
        Player.Wait(2);
        // Seeds from the first character's code, so SEED 7 gives 55.
        var rnd = new Random(Env("SEED").Length == 0 ? 1 : Env("SEED")[0]);
        GamePlay.human.SetWearItems([.. new[] { "Dress", "Shoes", "Bag", "Hairstyle", "Accessories", "Necklace" }.Select(t => { var l = Config.ListDataItem.GetListItemByCategory(t, GamePlay.themeStat); return l[rnd.Next(l.Count)].name; })]);
        Player.Wait(1);
        if (Env("LOSE") != "") { Record.difficult = Difficult.Impossible; }
        Player.TapWhenReady("btnPreview");
        Player.Wait(2);
        if (Env("OLD") != "") { UI.ShowScreen(Pool.Get<ScreenWaitOpponent>()); }
        else { Player.TapWhenReady("btnSubmitLook"); }
        foreach (float w in new[] { 0.15f, 1.2f, 1.8f, 0.9f, 0.45f, 0.2f, 0.2f, 0.15f }) { Shot(w, "r"); }
        var g = Record.totalGames;
        int i = 0;
        // Gives up after 3000 steps if no game gets counted.
        while (Record.totalGames == g && i < 3000) { Player.Step(); if (++i % 170 == 0) { Shot(0, "s"); } }
        Shot(0.05f, "s"); Shot(0.4f, "s"); Shot(1.2f, "s"); Shot(1.5f, "s");
    }
}
