/*
 * Plays rewards one at a time. ShowCoin and ShowDiamond credit UserData and note the totals before
 * and after; Show plays the reward or queues it. Play starts the effect and a timer for Stop,
 * which takes the next reward from the queue or hides everything. While Inst is null a reward is
 * credited but not shown.
 */
namespace Vexmoor.Game;

/// <summary>
/// Credits a reward of coins or diamonds at once and then shows it: a flight to the counter, a burst, and the counter
/// counting up. Rewards that come while one shows wait their turn, and waiting rewards of one currency join.
/// </summary>
public sealed class CurrencyEffect : Component
{
    /// <summary>
    /// Longer than the count, which takes 1, so the counter has finished before Stop starts the
    /// next reward.
    /// </summary>
    public const float stopTime = 1.5f;

#pragma warning disable CS8981 // The saved and shared name of the kinds of effect.
    public enum type
    {
        None = 0,
        coin = 1,
        diamond = 2,
    }
#pragma warning restore CS8981

    public static CurrencyEffect? Inst { get; private set; }

    public Node? coinwind { get; set; }

    public Node? diamondwind { get; set; }

    public ParticleEmitter? coineffect { get; set; }

    public ParticleEmitter? diamondeffect { get; set; }

    /// <summary>
    /// Show keeps at most one waiting item per currency here, because it joins later ones to it.
    /// </summary>
    public Queue<EffectIitem> list { get; } = [];

    /// <summary>
    /// None means nothing is showing, which is how Show knows it may play at once.
    /// </summary>
    public type playType { get; private set; }

    protected override void OnCreated() => Inst = this;

    protected override void OnDestroyed()
    {
        if (Inst == this)
            Inst = null;
    }

    public static void ShowCoin(BigDecimal value)
    {
        // The old total must be read before the credit, or the count would start at its end.
        var item = new EffectIitem { oldvalue = UserData.gold.GetString("0"), type = type.coin };
        Home.IsUpdateCoin = false;
        UserData.gold.AddValue(value, isAction: true);
        item.newvalue = UserData.gold.GetString("0");
        Inst?.Show(item);
    }

    public static void ShowDiamond(int value)
    {
        var item = new EffectIitem { oldvalue = Invariant.Text(UserData.diamond.GetInt()), type = type.diamond };
        Home.IsUpdateDiamond = false;
        UserData.diamond.AddValue(value, isAction: true);
        item.newvalue = Invariant.Text(UserData.diamond.GetInt());
        Inst?.Show(item);
    }

    private void Show(EffectIitem item)
    {
        if (playType == type.None)
        {
            Play(item);
            return;
        }

        // A waiting count from 100 to 150 followed by one from 150 to 180 becomes a single count
        // from 100 to 180. The item now playing has left the queue, so it is not changed.
        if (list.FirstOrDefault(waiting => waiting.type == item.type) is { } same)
            same.newvalue = item.newvalue;
        else
            list.Enqueue(item);
    }

    private void Play(EffectIitem item)
    {
        playType = item.type;
        bool coin = item.type == type.coin;
        Switch(coinwind, coineffect, coin);
        Switch(diamondwind, diamondeffect, !coin);
        (coin ? coineffect : diamondeffect)?.Play();
        Tween.After(this, stopTime, Stop);
        if (coin)
        {
            BigDecimal old = new(item.oldvalue);
            BigDecimal off = new BigDecimal(item.newvalue) - old;
            // Progress runs from 0 to 3 and is divided by 3: between 100 and 400, a progress of
            // 1.5 shows 250. The last step shows the stored total, which may have changed
            // meanwhile.
            Tween.Between(this, 0, 3, 1, progress => Home.UpdateGold((old + off * BigDecimal.From(progress / 3)).GetValue()))
                .Then(() => Home.UpdateGold(UserData.gold.GetString("0")));
            return;
        }

        int from = Invariant.Int(item.oldvalue), to = Invariant.Int(item.newvalue);
        Tween.Between(this, from, to, 1, at => Home.UpdateDiadmond((int)at))
            .Then(() => Home.UpdateDiadmond(UserData.diamond.GetInt()));
    }

    public void Stop()
    {
        playType = type.None;
        if (list.TryDequeue(out EffectIitem? next))
        {
            Play(next);
            return;
        }

        Switch(coinwind, coineffect, false);
        Switch(diamondwind, diamondeffect, false);
    }

    private static void Switch(Node? wind, ParticleEmitter? burst, bool on)
    {
        wind?.IsActive = on;
        burst?.Node.IsActive = on;
    }
}

/// <summary>One reward waiting to be shown.</summary>
public sealed class EffectIitem
{
    /// <summary>
    /// The total before the reward, not the amount of it.
    /// </summary>
    public string oldvalue { get; set; } = "";

    public string newvalue { get; set; } = "";

    public CurrencyEffect.type type { get; set; }
}
