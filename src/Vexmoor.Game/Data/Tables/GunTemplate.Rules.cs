/*
 * Derives each gun's row from its entry in Figures and from step rules on its level. Rows picks
 * the rules by the player's A/B group and RowsOf applies them, with group "c" differing in drops
 * and upgrades. The base table keeps the rows it built, so the group in force at first use decides
 * them.
 */
namespace Vexmoor.Game;

// The rules speak of gun levels; only the finished row turns them into keys.
public sealed partial class GunTemplate
{
    private const int TopLevel = 50;
    private const int FirstName = 1012;

    public static IEnumerable<GunTemplate> Rows() => RowsOf(GameData.GetAbType());

    public static IEnumerable<GunTemplate> RowsOf(string abGroup) =>
        from gun in Figures
        let level = gun.Level
        let isInC = abGroup == "c"
        select new GunTemplate
        {
            key = Keys(level),
            Level = level,
            name = $"@{FirstName + level - 1}",
            output = gun.Output,
            selling = gun.Selling,
            exp = gun.Exp,
            category = gun.Category,
            srcnumber = gun.Art,
            hurt = Damage.AtStep(level),
            posture = level is 16 or 22 ? 3 : 2,
            unlockdiamond = 4,
            diamondbuy = DiamondPrice(level),
            freeget = KeyBase + VideoGun(level),
            canbuykey = Keys(LowestOffer(level), Math.Max(level - 4, 1)),
            airdroplv = isInC ? DropInC(level) : AirDrop(level),
            drop = isInC ? DropInC(level) : FreeDrop(level),
            upgrade = UpgradeChance(level, isInC),
            buygrowlimit = Keys(isInC ? TopLevel : UpgradeLimit(level)),
            buygrowmaxkey = Keys(BestUpgrade(level, lag: isInC ? 4 : 3)),
        };

    /// <summary>
    /// One level gives a bare key, several a comma-joined list: 3 and 4 become "1003,1004".
    /// </summary>
    private static string Keys(params int[] levels) => string.Join(',', levels.Select(level => KeyBase + level));

    /// <summary>
    /// Whole-number division makes steps of three levels: 1 costs 1, 2 to 4 cost 2, and 11 costs 4.
    /// Level 12 then costs 5, 17 costs 30 and 18 costs 40.
    /// </summary>
    private static int DiamondPrice(int level) => level switch
    {
        <= 11 => (level + 2) / 3,
        <= 17 => 5 * (level - 11),
        _ => 10 * (level - 14),
    };

    private static int VideoGun(int level) =>
        level switch { <= 3 => 1, 4 => 2, <= 7 => 3, <= 9 => 4, <= 11 => 5, _ => level - 6 };

    private static int LowestOffer(int level) => level switch { <= 8 => 1, <= 10 => 2, <= 13 => 3, _ => level - 10 };

    private static string AirDrop(int level) => level switch
    {
        <= 5 => Keys(1),
        <= 7 => Keys(2),
        <= 10 => Keys(3),
        <= 13 => Keys(3, 4),
        <= 19 => Keys(level - 10, level - 9),
        _ => Keys(level - 11, level - 10),
    };

    /// <summary>
    /// Parts from the air drop at level 16, which gives 5 and 6 here but 6 and 7 there.
    /// </summary>
    private static string FreeDrop(int level) => level switch
    {
        <= 13 => AirDrop(level),
        <= 15 => Keys(4, 5),
        16 => Keys(5, 6),
        _ => Keys(level - 12, level - 11),
    };

    private static string DropInC(int level) =>
        Keys(level switch { <= 5 => 1, <= 7 => 2, <= 11 => 3, <= 13 => 4, <= 15 => 5, _ => level - 10 });

    /// <summary>
    /// The order of the arms matters: levels up to 5 get 0 in group "c" too.
    /// </summary>
    private static int UpgradeChance(int level, bool isInC) => level switch
    {
        <= 5 => 0,
        _ when isInC => 20,
        <= 9 => 8,
        <= 11 => 10,
        <= 13 => 12,
        <= 15 => 15,
        _ => 20,
    };

    /// <summary>
    /// Levels 8 and 9 both reach 16, and from 42 on the cap of 50 holds.
    /// </summary>
    private static int UpgradeLimit(int level) => Math.Min(level + (level is >= 9 and <= 19 ? 7 : 8), TopLevel);

    /// <summary>
    /// The lag counts only from level 11, which gives 8 with a lag of 3 and 7 with 4.
    /// </summary>
    private static int BestUpgrade(int level, int lag) =>
        level switch { <= 3 => 1, <= 5 => 2, <= 7 => 3, <= 10 => level - 4, _ => level - lag };
}
