namespace Vexmoor.Game;

/// <summary>The guns, keyed "1001" to "1050". Amounts of coins are the texts of big numbers.</summary>
public sealed partial class GunTemplate : Template<GunTemplate>, ITable<GunTemplate>
{
    /// <summary>A gun's key is this plus its level.</summary>
    public const int KeyBase = 1000;

    /// <summary>1 to 50, as the player sees it.</summary>
    public int Level { get; init; }

    /// <summary>The text key of the gun's name.</summary>
    public required string name { get; init; }

    /// <summary>The coins of one production tick, before the earnings multiplier.</summary>
    public required string output { get; init; }

    /// <summary>The coins paid for recycling the gun.</summary>
    public required string selling { get; init; }

    /// <summary>The experience for merging two of these.</summary>
    public int exp { get; init; }

    /// <summary>The shop's price in diamonds.</summary>
    public int diamondbuy { get; init; }

    /// <summary>The diamonds for the video that is offered when the gun is unlocked.</summary>
    public int unlockdiamond { get; init; }

    /// <summary>The damage of one hit.</summary>
    public int hurt { get; init; }

    /// <summary>The class of the shot's sound, 0 to 6.</summary>
    public int category { get; init; }

    /// <summary>How it is held: 1 as a pistol, 2 as a rifle, 3 as a machine gun.</summary>
    public int posture { get; init; }

    /// <summary>The two digits in the names of the gun's picture and model.</summary>
    public required string srcnumber { get; init; }

    /// <summary>The chance, in percent, that buying this gun for coins brings the offer of a free upgrade.</summary>
    public int upgrade { get; init; }

    /// <summary>The highest key to which this gun can be upgraded for free.</summary>
    public required string buygrowlimit { get; init; }

    /// <summary>While this is the best gun: the highest key that any free upgrade reaches.</summary>
    public required string buygrowmaxkey { get; init; }

    /// <summary>While this is the best gun: the key that the shop gives for a video.</summary>
    public int freeget { get; init; }

    /// <summary>While this is the best gun: the keys, joined by ",", from which an air drop draws.</summary>
    public required string airdroplv { get; init; }

    /// <summary>While this is the best gun: the keys, joined by ",", from which a free box draws.</summary>
    public required string drop { get; init; }

    /// <summary>While this is the best gun: the first and last key, joined by ",", that the buy button offers.</summary>
    public required string canbuykey { get; init; }
}
