/*
 * Runs whole pilot scripts against a freshly started game and checks the two ways they can end:
 * with the asked-for state written as JSON, or with a PilotException whose message names the
 * failing line.
 */
using System.Text.Json;

namespace Vesk.Tests;

public sealed class ScriptTests : GameTest
{
    [Fact]
    public void A_script_plays_by_name_and_only_its_state_is_written()
    {
        Start();

        // Parsing the whole output as one JSON document also proves that the other commands wrote
        // nothing.
        JsonElement state =
            JsonElement.Parse(Obey("# the settings\ntap btnSetting\nwait 1\npause\nclock 1\nresume\nstate"));

        Assert.Equal(
            ["screens", "game", "player", "tappable", "errors"], state.EnumerateObject().Select(part => part.Name));
        Assert.Equal("""["ScreenMainMenu","PopupSetting"]""", state.GetProperty("screens").GetRawText());
        Assert.Contains("/btnClose\"", state.GetProperty("tappable").GetRawText());
        Assert.DoesNotContain("btnStartNewGame", state.GetProperty("tappable").GetRawText());
        // Start sets the clock to noon, so `clock 1` brings it to 13.
        Assert.Equal(13, Clock.Now.Hour);
    }

    [Theory]
    [InlineData("dance")]
    [InlineData("wait -1")]
    [InlineData("clock 1e12")]
    [InlineData("tap btnSubmitLook")]
    public void What_a_player_could_not_do_stops_the_script_at_its_line(string line)
    {
        Start();

        Assert.StartsWith("line 2: ", Assert.Throws<PilotException>(() => Obey($"wait 0\n{line}")).Message);
    }

    private string Obey(string lines)
    {
        using var output = new StringWriter();
        Script.Run(Player, new StringReader(lines), output);
        return output.ToString();
    }
}
