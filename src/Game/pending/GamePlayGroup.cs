namespace Vesk.Match;

public class GamePlayGroup : _BaseBehaviour;
