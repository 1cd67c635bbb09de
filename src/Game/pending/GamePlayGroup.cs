namespace Vesk.Match;

public class GamePlayGroup : _BaseBehaviour { public Human human = null!; }
