namespace Vesk.Match;

public class Item : _BaseBehaviour;
