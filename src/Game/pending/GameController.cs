/*
 * Accepts the call for a level event and sends nothing.
 */
namespace Vesk.Match;

public class GameController : _BaseBehaviour { public void PushPlayLevelEvent() { } }
