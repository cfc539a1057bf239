namespace Vexmoor.Game;

public sealed partial class GameResult
{
    private const int FlyingPieces = 6;
    private const float FlightSeconds = 0.6f;
    private const float FlightGap = 0.07f;

    /// <summary>
    /// A handful of coins or diamonds leave the claimed amount for their counter on the home top bar, at the place the
    /// layout marks for it. They belong to the screen, so a screen that goes takes them along.
    /// </summary>
    private void Fly(string from, string to, string sprite)
    {
        if (Find(from)?.Rect is not { } start || Find(to)?.Rect is not { } goal || Node.Rect is not { } rect || _life is null)
            return;

        Vector2 source = rect.FromScreen(start.OnScreen.Centre), target = rect.FromScreen(goal.OnScreen.Centre);
        for (int i = 0; i < FlyingPieces; i++)
        {
            Node piece = Node.AddChild(Node.OnCanvas("flying", 90, 90));
            Image image = piece.Add<Image>();
            (image.Sprite, image.KeepsShape) = (Assets.Load<Sprite>("UI/Atlas/Common/" + sprite), true);
            Vector2 from2 = source + new Vector2((i - FlyingPieces / 2f) * 26, i % 2 * 30);
            ScreenRect place = piece.RequireRect();
            place.Position = from2;
            piece.LocalScale = Vector3.Zero;
            _life.After(i * FlightGap, () =>
            {
                piece.LocalScale = Vector3.One;
                Tween flight = Tween.Between(piece, 0, 1, FlightSeconds, t => place.Position = Vector2.Lerp(from2, target, t));
                _life?.Keep(flight.Eased(Ease.InOutQuad).Then(piece.Destroy));
            });
        }
    }

    /// <summary>The stars of the result land one after another, the crown last.</summary>
    private void LandStars(EnumGameResult result)
    {
        int stars = result switch { EnumGameResult.Star1 => 1, EnumGameResult.Star2 => 2, >= EnumGameResult.Star3 => 3, _ => 0 };
        for (int i = 0; i < 3; i++)
            Land("star" + Invariant.Text(i + 1), i < stars, i * StarGap, "Common:stars");
        Land("crown", result == EnumGameResult.Crown, 3 * StarGap, "Common:perfect");
    }

    private void Land(string name, bool earned, float delay, string sound)
    {
        if (Find("jiesuan")?.FindBelow(name) is not { } lit)
            return;

        lit.IsActive = earned;
        if (!earned)
            return;

        lit.LocalScale = Vector3.Zero;
        _life?.After(delay, () =>
        {
            _life?.Keep(lit.ScaleTo(1, 0.3f).Eased(Ease.OutBack));
            Common.PlaySoundEffect(sound);
        });
    }
}
