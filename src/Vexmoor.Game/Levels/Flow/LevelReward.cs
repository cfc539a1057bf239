namespace Vexmoor.Game;

/// <summary>
/// What a won run pays: the growth of the level coin's share over what the stored stars paid, and the diamonds of a
/// first crown. It is owed from the judgement on, since the judgement saves the stars and the crown and the level
/// never pays them again; the first claim pays it, on the result screen or at the game's orderly exit.
/// </summary>
public sealed class LevelReward(double coin, int diamond)
{
    public double Coin => coin;

    public int Diamond => diamond;

    /// <summary>There is something to pay, and no claim has paid it yet.</summary>
    public bool IsOwed { get; private set; } = coin != 0 || diamond != 0;

    /// <summary>The reward of a result, by the stars and the crown stored before the run.</summary>
    public static LevelReward Of(EnumGameResult result, int level, int lastStar, bool isCrown)
    {
        double levelCoin = LevelTemplate.Tem(level) is null ? 0 : API.GetPassLevelCoin(level);
        return new LevelReward(
            levelCoin * GameResultShares.ShareOf(result, lastStar, isCrown),
            GameResultShares.DiamondsOf(result, level, lastStar, isCrown));
    }

    /// <summary>Credits the reward times the multiplier, once; false when nothing is owed.</summary>
    public bool Pay(int multiplier)
    {
        if (!IsOwed)
            return false;

        IsOwed = false;
        if (coin != 0)
            CurrencyEffect.ShowCoin(new BigDecimal(GameResultShares.CoinText(multiplier * coin)));
        if (diamond != 0)
        {
            CurrencyEffect.ShowDiamond(multiplier * diamond);
            OrlenbrookHelper.Level = GameData.GetMaxPlayableLevel();
            OrlenbrookHelper.Track("getDiamond", multiplier * diamond, 1, UserData.diamond.GetInt());
        }

        return true;
    }
}
