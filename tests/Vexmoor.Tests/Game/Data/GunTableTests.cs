/*
 * Checks the gun table of the three groups "a", "b" and "c" against expected values and against
 * rules that span whole columns. The row tests read a group directly through RowsOf, while the
 * lookup test first selects group "a" and goes through Require, Tem and Lis. Comparisons run on
 * text: Column turns one named property into a string, and Describe joins the properties named in
 * Columns so that two rows can be compared at once.
 */
using Vexmoor.Game;

namespace Vexmoor.Tests.Game.Data;

public sealed class GunTableTests
{
    [Theory]
    [InlineData("a", 1001, "name=@1012 output=20 selling=85 exp=5 hurt=20 srcnumber=02 canbuykey=1001,1001")]
    [InlineData("a", 1001, "buygrowlimit=1009 buygrowmaxkey=1001 freeget=1001 airdroplv=1001 drop=1001 upgrade=0")]
    [InlineData("a", 1006, "canbuykey=1001,1002 airdroplv=1002 upgrade=8 diamondbuy=2 buygrowmaxkey=1003")]
    [InlineData("a", 1008, "buygrowlimit=1016 buygrowmaxkey=1004 freeget=1004 canbuykey=1001,1004")]
    [InlineData("a", 1009, "buygrowlimit=1016 buygrowmaxkey=1005 canbuykey=1002,1005 airdroplv=1003")]
    [InlineData("a", 1011, "buygrowmaxkey=1008 airdroplv=1003,1004 drop=1003,1004 canbuykey=1003,1007")]
    [InlineData("a", 1012, "diamondbuy=5 freeget=1006 upgrade=12")]
    [InlineData("a", 1013, "diamondbuy=10")]
    [InlineData("a", 1016, "posture=3 drop=1005,1006 diamondbuy=25 upgrade=20")]
    [InlineData("a", 1017, "drop=1005,1006 diamondbuy=30 posture=2")]
    [InlineData("a", 1018, "diamondbuy=40")]
    [InlineData("a", 1019, "airdroplv=1009,1010 buygrowlimit=1026")]
    [InlineData("a", 1020, "airdroplv=1009,1010 buygrowlimit=1028 drop=1008,1009")]
    [InlineData("a", 1022, "posture=3")]
    [InlineData("a", 1037, "category=6")]
    [InlineData("a", 1043, "buygrowlimit=1050")]
    [InlineData("a", 1050, "hurt=135141 diamondbuy=360 freeget=1044 airdroplv=1039,1040 drop=1038,1039")]
    [InlineData("a", 1050, "buygrowmaxkey=1047 buygrowlimit=1050 canbuykey=1040,1046 unlockdiamond=4 name=@1061")]
    [InlineData("b", 1001, "buygrowlimit=1009 canbuykey=1001,1001 drop=1001")]
    [InlineData("c", 1011, "airdroplv=1003 drop=1003 buygrowmaxkey=1007 buygrowlimit=1050 upgrade=20")]
    [InlineData("c", 1012, "airdroplv=1004 drop=1004")]
    [InlineData("c", 1016, "airdroplv=1006 drop=1006 buygrowmaxkey=1012")]
    [InlineData("c", 1006, "upgrade=20 buygrowlimit=1050 canbuykey=1001,1002")]
    public void Holds_the_designed_columns(string group, int key, string columns)
    {
        // Single throws when the key is absent or occurs twice in the group, so a duplicate row
        // fails here before any column is compared.
        GunTemplate gun = GunTemplate.RowsOf(group).Single(row => row.key == Invariant.Text(key));

        // The actual value is put back behind its column name, so a failure shows which column
        // differs. Splitting on spaces leaves a list value such as "1003,1004" in one piece.
        foreach (string column in columns.Split(' '))
            Assert.Equal(column, column.Split('=')[0] + "=" + Column(gun, column.Split('=')[0]));
    }

    [Fact]
    public void Lists_fifty_guns_whose_damage_climbs_a_fifth_at_a_time()
    {
        foreach (string group in new[] { "a", "b", "c" })
        {
            List<GunTemplate> guns = [.. GunTemplate.RowsOf(group)];
            Assert.Equal(Enumerable.Range(1001, 50).Select(Invariant.Text), guns.Select(gun => gun.key));
            // Pairs each gun with the next one, 49 pairs in a group. The fifth is added in whole
            // numbers and the remainder dropped at each step: 20, 24, 28, then 28 * 6 / 5 = 33.
            Assert.All(guns.Zip(guns.Skip(1)), pair => Assert.Equal(pair.First.hurt * 6 / 5, pair.Second.hurt));
            Assert.Equal(50, guns.Select(gun => gun.srcnumber).Distinct().Count());
        }

        // Group "c" is left out because its columns differ: gun 1011 has upgrade 20 and a single
        // airdroplv of 1003 there. The key is not in Columns, but its order was checked in the
        // loop above.
        Assert.Equal(GunTemplate.RowsOf("a").Select(Describe), GunTemplate.RowsOf("b").Select(Describe));
    }

    [Fact]
    public void Looks_guns_up_by_key()
    {
        GameData.SetAbType("a");

        Assert.Equal("20", GunTemplate.Require(1001).output);
        Assert.Null(GunTemplate.Tem(1051));
        // A second key part makes a different joined key, so an existing first part alone does not
        // find a row.
        Assert.Null(GunTemplate.Tem(1001, 1));
        Assert.Equal(50, GunTemplate.Lis().Count);
    }

    private static string Describe(GunTemplate gun) => string.Join(' ', Columns.Select(name => Column(gun, name)));

    /// <summary>
    /// A name added here also needs a case in Column, otherwise Describe throws. A property left
    /// out of this list escapes the comparison of groups "a" and "b".
    /// </summary>
    private static readonly string[] Columns =
    [
        "name", "output", "selling", "exp", "diamondbuy", "unlockdiamond", "hurt", "category", "posture", "srcnumber",
        "freeget", "airdroplv", "upgrade", "drop", "canbuykey", "buygrowmaxkey", "buygrowlimit",
    ];

    /// <summary>
    /// An unknown name throws instead of giving an empty text, so a mistyped column in the test
    /// data cannot pass unnoticed.
    /// </summary>
    private static string Column(GunTemplate gun, string name) => name switch
    {
        "name" => gun.name,
        "output" => gun.output,
        "selling" => gun.selling,
        "exp" => Invariant.Text(gun.exp),
        "diamondbuy" => Invariant.Text(gun.diamondbuy),
        "unlockdiamond" => Invariant.Text(gun.unlockdiamond),
        "hurt" => Invariant.Text(gun.hurt),
        "category" => Invariant.Text(gun.category),
        "posture" => Invariant.Text(gun.posture),
        "srcnumber" => gun.srcnumber,
        "freeget" => Invariant.Text(gun.freeget),
        "airdroplv" => gun.airdroplv,
        "upgrade" => Invariant.Text(gun.upgrade),
        "drop" => gun.drop,
        "canbuykey" => gun.canbuykey,
        "buygrowmaxkey" => gun.buygrowmaxkey,
        "buygrowlimit" => gun.buygrowlimit,
        _ => throw new ArgumentException(name),
    };
}
