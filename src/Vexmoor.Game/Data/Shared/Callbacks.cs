namespace Vexmoor.Game;

/// <summary>A callback that takes nothing.</summary>
public delegate void ED_Void();

/// <summary>A callback that takes a flag.</summary>
public delegate void ED_Void_B(bool value);

/// <summary>A callback that takes a text.</summary>
public delegate void ED_Void_S(string value);
