namespace Vexmoor.Game;

// The editor's panel: a button for each edit, and the labels that say what is chosen and what stands.
public sealed partial class LevelEditor
{
    private Label? _textTemplate;
    private Label? _textSelected;
    private Label? _textCount;

    /// <summary>The names of the counts, and the place and turn of the selected object.</summary>
    public void Refresh()
    {
        _textTemplate?.Text = Template.Caption;
        _textSelected?.Text = Selected is { } node
            ? $"{node.Name}  {Number(node.LocalPosition.X)}, {Number(node.LocalPosition.Z)}  {Number(Yaw(node))}°"
            : "Nothing placed";
        _textCount?.Text = $"Allies {Standing(EditorGamePlayManager.AliveAllies)}   Enemies {Standing(EditorGamePlayManager.AliveEnemies)}";
    }

    protected override void OnStep() => Refresh();

    private void Bind()
    {
        (_textTemplate, _textSelected, _textCount) = (LabelOf("textTemplate"), LabelOf("textSelected"), LabelOf("textCount"));
        (string Name, Action Edit)[] buttons =
        [
            ("BtnPrevTemplate", () => ChooseTemplate(-1)), ("BtnNextTemplate", () => ChooseTemplate(1)),
            ("BtnPlace", () => Place()), ("BtnPrevObject", () => Select(-1)), ("BtnNextObject", () => Select(1)),
            ("BtnLeft", () => Move(-1, 0)), ("BtnRight", () => Move(1, 0)),
            ("BtnForward", () => Move(0, 1)), ("BtnBackward", () => Move(0, -1)),
            ("BtnTurnLeft", () => Turn(-TurnStep)), ("BtnTurnRight", () => Turn(TurnStep)),
            ("BtnDelete", Delete), ("BtnSave", Save), ("BtnLoad", Load),
        ];
        foreach ((string name, Action edit) in buttons)
        {
            Node.FindBelow(name).AddButtonClicked(() =>
            {
                Common.PlaySoundEffect("Common:button");
                edit();
                Refresh();
            });
        }

        Refresh();
    }

    private Label? LabelOf(string name) => Node.FindBelow(name)?.Get<Label>();

    /// <summary>A deleted gunner leaves the trial's sets only at its next shot, but no longer stands.</summary>
    private static string Standing(IReadOnlyList<Gunner> gunners) =>
        Invariant.Text(gunners.Count(gunner => gunner.Exists() && !gunner.IsMarkedAsDead()));

    private static string Number(float value) => value.ToString("0.#", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>From -180 to 180, as a designer reads a turn.</summary>
    private static float Yaw(Node node) => MathF.Round((node.LocalAngles.Y % 360 + 540) % 360 - 180);
}
