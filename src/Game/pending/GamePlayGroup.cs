/*
 * Holds match state and scene references in public fields that callers read and write directly.
 * Its methods are empty, so calling SetGameState leaves GameState as it was.
 */
namespace Vesk.Match;

public class GamePlayGroup : _BaseBehaviour { public Canvas UIBackground = null!; public Camera mainCamera = null!; public void SetGameState(ScreenUI screen) { } public Human human = null!; public bool IsWin; public int playerScore; public int opponentScore; public string themeStat = "glam"; public string themeTime = "day"; public List<string>? listThemeRequirement; public ScreenUI? GameState; public void SetCameraNormal(float time) { } public void SetHumanModelMainUI() { } }
