namespace Vexmoor.Game;

/// <summary>What an aim line will hit, as its marker tells it.</summary>
public enum AimEnd
{
    /// <summary>Nothing: the line runs out in the open, and no marker shows.</summary>
    None,
    Enemy,

    /// <summary>An ally or a hostage: a shot that loses the level.</summary>
    Ally,

    /// <summary>A charge, a crate or logs: something the shot sets off.</summary>
    Prop,

    /// <summary>A wall, a post or anything else that only stops the shot.</summary>
    Surface,
}

public static class AimEnds
{
    /// <summary>What a line that ends on this object will hit; a gunner counts before a prop he may carry.</summary>
    public static AimEnd Of(Node? endsOn) => endsOn switch
    {
        null => AimEnd.None,
        _ when endsOn.GetAbove<Gunner>() is { } gunner => gunner.IsFriendly() ? AimEnd.Ally : AimEnd.Enemy,
        _ when endsOn.GetAbove<Triggerable>() is not null => AimEnd.Prop,
        _ => AimEnd.Surface,
    };
}
