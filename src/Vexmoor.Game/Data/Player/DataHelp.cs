using System.Collections.Immutable;
using System.Globalization;

namespace Vexmoor.Game;

/// <summary>
/// A saved value that can be listened to. It keeps no copy: every read goes to the preferences, and every write is
/// saved before any listener hears of it.
/// </summary>
public sealed class DataHelp(string key, DataHelp.Type type)
{
    // Immutable, so that a listener may come or go while the others are being called.
    private ImmutableArray<Action> list = [];

    /// <summary>How a value is stored.</summary>
    public enum Type
    {
        Int,
        Float,
        String,
        BigDecimal,
    }

    /// <summary>The preferences key.</summary>
    public string Key => key;

    public static int GetInt(string key, int defaultValue = 0) => Sql.GetInt(key, defaultValue);

    public static bool GetIntIsValue(string key, int value) => GetInt(key) == value;

    public static void SetInt(string key, int value) => Sql.SetValue(key, value);

    public static void AddInt(string key, int amount) => SetInt(key, Sum(GetInt(key), amount));

    /// <summary>Counts stop at the ends of an int rather than wrap round to the other sign.</summary>
    public static int Sum(int count, int amount) => (int)Math.Clamp((long)count + amount, int.MinValue, int.MaxValue);

    public int GetInt(int defaultValue = 0) => Sql.GetInt(key, defaultValue);

    public float GetFloat(float defaultValue = 0) => Sql.GetFloat(key, defaultValue);

    public string GetString(string defaultValue = "") => Sql.GetString(key, defaultValue);

    public BigDecimal GetDecimal() => new(GetString("0"));

    /// <inheritdoc cref="SavedDate.Read"/>
    public DateTime? GetDate() => SavedDate.Read(key);

    /// <summary>The value as text, whatever its type.</summary>
    public string GetValue() => type switch
    {
        Type.Int => Invariant.Text(GetInt()),
        Type.Float => GetFloat().ToString(CultureInfo.InvariantCulture),
        Type.BigDecimal => GetString("0"),
        _ => GetString(),
    };

    public void SetValue(int value, bool isAction)
    {
        Sql.SetValue(key, value);
        NotifyIf(isAction);
    }

    public void SetValue(float value, bool isAction)
    {
        Sql.SetValue(key, value);
        NotifyIf(isAction);
    }

    public void SetValue(string value, bool isAction)
    {
        Sql.SetValue(key, value);
        NotifyIf(isAction);
    }

    public void SetValue(BigDecimal value, bool isAction) => SetValue(value.GetValue(), isAction);

    public void SetValue(DateTime value, bool isAction) => SetValue(SavedDate.Text(value), isAction);

    public void AddValue(int amount, bool isAction) => SetValue(Sum(GetInt(), amount), isAction);

    public void AddValue(float amount, bool isAction) => SetValue(GetFloat() + amount, isAction);

    public void AddValue(BigDecimal amount, bool isAction) => SetValue(GetDecimal() + amount, isAction);

    public bool IsEnough(int cost) => GetInt() >= cost;

    /// <summary>Refuses only a cost above the stored float, so a cost that is not a number is always enough.</summary>
    public bool IsEnough(float cost) => !(cost > GetFloat());

    public bool IsEnough(BigDecimal cost) => !(GetDecimal() < cost);

    /// <summary>Takes the cost off and tells the listeners or, when there is too little, changes nothing.</summary>
    public bool Cost(int cost, ED_Void? FailedCall = null) =>
        Pay(IsEnough(cost), () => AddValue(-cost, isAction: true), FailedCall);

    public bool Cost(float cost, ED_Void? FailedCall = null) =>
        Pay(IsEnough(cost), () => AddValue(-cost, isAction: true), FailedCall);

    public bool Cost(BigDecimal cost, ED_Void? FailedCall = null) =>
        Pay(IsEnough(cost), () => SetValue(GetDecimal() - cost, isAction: true), FailedCall);

    public void AddAction(Action action, bool NowAction)
    {
        list = list.Add(action);
        if (NowAction)
            action();
    }

    public void RemoveAction(Action action) => list = list.Remove(action);

    public void ClearAllAction() => list = [];

    /// <summary>How many listeners the value has.</summary>
    public int ListenerCount => list.Length;

    private static bool Pay(bool isEnough, Action pay, ED_Void? refuse)
    {
        if (isEnough)
            pay();
        else
            refuse?.Invoke();
        return isEnough;
    }

    private void NotifyIf(bool isAsked)
    {
        if (!isAsked)
            return;

        foreach (Action listener in list)
            listener();
    }
}
