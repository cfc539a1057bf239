namespace Vexmoor.Stage;

/// <summary>What a world holds at one moment: its nodes, their components, and the routines and tweens that run.</summary>
public readonly record struct WorldCensus(int Nodes, int Components, int Routines, int Tweens);
