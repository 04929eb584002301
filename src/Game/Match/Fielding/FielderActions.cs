namespace TarviCricket.Game.Match;

/// <summary>What a fielder is doing. The values are the numbers of his clips; -2 and -1 are two more rest poses.</summary>
public enum FielderActions
{
    Idle,
    Distraction,
    SideCatch,
    JumpCatch,
    FrontCatch,
    OneBounceCatch,
    GroundStop,
    JumpUpCatch,
    LegStop,
    LookBack,
    Rejoice,
}
