namespace Vesk.Match;

public class BackgroundGroup : _BaseBehaviour;
