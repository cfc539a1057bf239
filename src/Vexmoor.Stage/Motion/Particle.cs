/*
 * Draws a particle's traits once from its recipe, then lets each Advance move and age it, while
 * position, size and colour are worked out from its age when they are read. This is a mutable
 * struct, so Advance has to be called on the stored element by reference, or only a copy would
 * move.
 */
namespace Vexmoor.Stage;

/// <summary>One particle, in the space of its emitter's node.</summary>
public struct Particle
{
    private readonly ParticleRecipe _recipe;
    private readonly Color _color;
    private readonly float _life;
    private readonly float _size;
    private readonly float _spin;
    private Vector3 _position;
    private Vector3 _velocity;
    private float _age;

    internal Particle(ParticleRecipe recipe, bool isFlat)
    {
        Spread unit = (-1, 1);
        _recipe = recipe;
        _color = recipe.Colors[World.Current.Decoration.Next(recipe.Colors.Length)];
        _life = recipe.Life.Draw();
        _size = recipe.Size.Draw();
        _spin = recipe.Spin.Draw();
        _position = recipe.Scatter * new Vector3(unit.Draw(), unit.Draw(), unit.Draw());
        _velocity = (isFlat ? FlatHeading(recipe) : SolidHeading(recipe)) * recipe.Speed.Draw();
        Angle = recipe.Angle.Draw();
    }

    /// <summary>
    /// The pull grows with the cube of the progress: at half its life the particle is 0.125 of the
    /// way from its free path to the goal.
    /// </summary>
    public readonly Vector3 Position =>
        _recipe.Goal is { } goal ? Vector3.Lerp(_position, goal, Progress * Progress * Progress) : _position;

    public readonly float Size => _size * float.Lerp(1, _recipe.Growth, Ease.OutQuad.At(Progress));

    public float Angle { get; private set; }

    /// <summary>
    /// With a fade out of 0.4, a particle at 0.8 of its life has 0.2 left and shows half its alpha.
    /// </summary>
    public readonly Color Color =>
        _color.WithAlpha(_color.A * Ramp(Progress, _recipe.FadeIn) * Ramp(1 - Progress, _recipe.FadeOut));

    private readonly float Progress => _age / _life;

    /// <summary>False once its life is over.</summary>
    internal bool Advance(float seconds)
    {
        // The exponential makes drag alone take off the same share of speed over a given time,
        // however that time is cut into steps.
        _velocity = (_velocity + _recipe.Gravity * seconds) * MathF.Exp(-_recipe.Drag * seconds);
        _position += _velocity * seconds;
        Angle += _spin * seconds;
        _age += seconds;
        return _age < _life;
    }

    /// <summary>
    /// A length of 0 gives 1 at once, so no division by zero happens.
    /// </summary>
    private static float Ramp(float value, float length) => value >= length ? 1 : value / length;

    private static Vector3 FlatHeading(ParticleRecipe recipe) =>
        Vector3.Transform(recipe.Direction, Angles.ToRotation(0, 0, new Spread(-recipe.Cone, recipe.Cone).Draw()));

    private static Vector3 SolidHeading(ParticleRecipe recipe)
    {
        // Drawing the cosine evenly, not the angle, spreads headings evenly over the cap of the
        // sphere: a cone of 60 draws from 0.5 to 1, and 180 from -1 to 1.
        float along = new Spread(MathF.Cos(float.DegreesToRadians(recipe.Cone)), 1).Draw();
        (float sin, float cos) = float.SinCosPi(new Spread(0, 2).Draw());
        float across = MathF.Sqrt(Math.Max(1 - along * along, 0));
        return Vector3.Transform(new Vector3(across * cos, across * sin, along), Angles.Facing(recipe.Direction));
    }
}
