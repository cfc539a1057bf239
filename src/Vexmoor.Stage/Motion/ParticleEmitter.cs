/*
 * Keeps the living particles of one recipe in a list, which each step ages, thins out and then
 * refills. Restart empties the list and sends the burst; after that OnStep emits at the recipe's
 * rate while _secondsLeft is above 0. Stop ends only the emission, whereas disabling the component
 * also clears what is in the air. Paint reads the same list through a span and changes nothing in
 * it.
 */
using System.Runtime.InteropServices;

namespace Vexmoor.Stage;

/// <summary>Sends out particles on game time: flat ones on a node of the canvas, else facing the camera.</summary>
public sealed class ParticleEmitter : Component, IPaintable
{
    private readonly List<Particle> _particles = [];
    private float _secondsLeft;
    /// <summary>
    /// The fraction of a particle carried from step to step: a rate of 30 at 60 steps a second adds
    /// 0.5 each time, so one appears every second step.
    /// </summary>
    private float _owed;

    public ParticleRecipe? Recipe { get; set; }

    public bool PlaysWhenShown { get; set; } = true;

    public bool IsPlaying => _secondsLeft > 0 || _particles.Count > 0;

    /// <summary>
    /// A view straight into the list's storage, to be used only until particles are next added or
    /// removed.
    /// </summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>Starts this emitter afresh, and those below it, which are layers of the same effect.</summary>
    public void Play()
    {
        foreach (ParticleEmitter layer in Node.GetAllBelow<ParticleEmitter>())
            layer.Restart();
    }

    /// <summary>Sends out no more, here or below; those in the air live on.</summary>
    public void Stop()
    {
        foreach (ParticleEmitter layer in Node.GetAllBelow<ParticleEmitter>())
            layer._secondsLeft = 0;
    }

    public void Paint(IPainter painter, in Brush brush)
    {
        if (Recipe is not { Sprite: var sprite } recipe)
            return;

        Brush own = brush with { Glows = recipe.Glows };
        foreach (ref readonly Particle particle in Particles)
        {
            // The order matters: the particle turns about its own centre, is moved to its
            // position, and only then takes on the place of the brush.
            own.Place = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position.AsVector2())
                * brush.Place;
            // Scales by width and keeps the proportions: a 64 by 32 sprite at size 2 is drawn 2 by
            // 1.
            Vector2 size = sprite.Size * (particle.Size / sprite.Size.X);
            painter.DrawSprite(own, sprite, Area.Around(Vector2.Zero, size), Area.Unit, particle.Color);
        }
    }

    protected internal override void OnEnabled()
    {
        if (PlaysWhenShown)
            Restart();
    }

    protected internal override void OnDisabled()
    {
        _particles.Clear();
        _secondsLeft = 0;
    }

    protected internal override void OnStep()
    {
        // Survivors are moved down over the dead in one pass, keeping their order, and SetCount
        // cuts off the tail. New particles are added only after that, so they are not aged in the
        // step that emits them.
        Span<Particle> particles = CollectionsMarshal.AsSpan(_particles);
        int living = 0;
        foreach (ref Particle particle in particles)
        {
            if (particle.Advance(Time.Delta))
                particles[living++] = particle;
        }

        CollectionsMarshal.SetCount(_particles, living);
        if (Recipe is not { } recipe || _secondsLeft <= 0)
            return;

        // The last step counts only the time that was left, so a long frame does not emit beyond
        // the recipe's seconds.
        _owed += recipe.Rate * Math.Min(Time.Delta, _secondsLeft);
        _secondsLeft -= Time.Delta;
        Emit(recipe, (int)_owed);
        _owed %= 1;
    }

    private void Restart()
    {
        if (Recipe is not { } recipe)
            return;

        _particles.Clear();
        // Without a rate there is nothing to wait for, and endless default seconds would keep
        // IsPlaying true after the burst has died.
        _secondsLeft = recipe.Rate > 0 ? recipe.Seconds : 0;
        _owed = 0;
        Emit(recipe, recipe.Burst);
    }

    private void Emit(ParticleRecipe recipe, int count)
    {
        for (int i = 0; i < count; i++)
            _particles.Add(new Particle(recipe, isFlat: Node.Rect is not null));
    }
}
