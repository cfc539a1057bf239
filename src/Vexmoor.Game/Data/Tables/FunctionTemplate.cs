/*
 * Lists two ladders of privileges in one table, told apart only by the range of their keys. Rows
 * hands over fixed literals, which the base table stores by key at first use. Within each ladder
 * both value and price rise with the key.
 */
namespace Vexmoor.Game;

/// <summary>The shop's privileges: the earnings boosters from key "1001" on, the discounts from "2001" on.</summary>
public sealed class FunctionTemplate : Template<FunctionTemplate>, ITable<FunctionTemplate>
{
    /// <summary>The fraction added to all earnings, or taken off all gun prices.</summary>
    public float value { get; init; }

    /// <summary>In coins; a big number.</summary>
    public required string price { get; init; }

    /// <summary>
    /// Prices are texts because the dearest outgrow a long: key "2007" costs 70000000000000000000,
    /// above the limit of about 9.2 × 10^18. Lis matches whole key parts, so Lis("1") finds none of
    /// these rows and cannot pick out a ladder.
    /// </summary>
    public static IEnumerable<FunctionTemplate> Rows() =>
    [
        new() { key = "1001", value = 0.05f, price = "10000" },
        new() { key = "1002", value = 0.1f, price = "500000" },
        new() { key = "1003", value = 0.2f, price = "5500000" },
        new() { key = "1004", value = 0.4f, price = "5000000000" },
        new() { key = "1005", value = 0.7f, price = "130000000000" },
        new() { key = "1006", value = 1.1f, price = "13000000000000" },
        new() { key = "1007", value = 1.6f, price = "1300000000000000" },
        new() { key = "1008", value = 2.25f, price = "130000000000000000" },
        new() { key = "1009", value = 5f, price = "200000000000000000" },

        new() { key = "2001", value = 0.05f, price = "80000" },
        new() { key = "2002", value = 0.15f, price = "50000000" },
        new() { key = "2003", value = 0.25f, price = "10000000000" },
        new() { key = "2004", value = 0.35f, price = "850000000000" },
        new() { key = "2005", value = 0.5f, price = "280000000000000" },
        new() { key = "2006", value = 0.55f, price = "140000000000000000" },
        new() { key = "2007", value = 0.6f, price = "70000000000000000000" },
        new() { key = "2008", value = 0.65f, price = "35000000000000000000000" },
    ];
}
