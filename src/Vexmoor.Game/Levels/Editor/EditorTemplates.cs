namespace Vexmoor.Game;

/// <summary>One of the editor's templates, with the variation that its objects get.</summary>
public sealed record EditorTemplate(string Caption, string Path, int? Variation = null, Vector3 Scale = default);

/// <summary>What the designer can place, in the order the editor offers it.</summary>
public static class EditorTemplates
{
    public static readonly IReadOnlyList<EditorTemplate> All =
    [
        new("Ally", "Levels/Gunners/Ally"),
        new("Enemy", "Levels/Gunners/Enemy"),
        new("Enemy, unarmed", "Levels/Gunners/Enemy", LevelKinds.Look(1, shield: false, posture: 0)),
        new("Mirror", "Levels/Props/Mirror"),
        new("Wall", "Levels/Props/Wall"),
        new("Crate", "Levels/Props/Crate"),
        new("Charge", "Levels/Props/Charge"),
        new("Logs", "Levels/Props/Logs"),
        new("Floor", "Levels/Props/Floor", Scale: new Vector3(8, 1, 21.5f)),
    ];
}
