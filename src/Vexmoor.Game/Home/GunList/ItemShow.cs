namespace Vexmoor.Game;

/// <summary>The preview's shot: the muzzle flash of its model and the gun's own sound, at the animation's moments.</summary>
public sealed class ItemShow : Component, IAnimationListener
{
    /// <summary>The animator's trigger that plays the shot again.</summary>
    public const string Restart = "Restart";

    private static readonly string[] ShotSounds =
        ["Common:shoot_1", "Common:shoot1_1", "Common:shoot2_1", "Common:shoot3_1", "Common:shoot4_1",
            "Common:shoot5_1", "Common:shoot6_1"];

    /// <summary>The sound of a gun's class; an unknown class sounds as the first.</summary>
    public static string SoundOf(int category) =>
        category >= 0 && category < ShotSounds.Length ? ShotSounds[category] : ShotSounds[0];

    public static void Guntypesound(string key) =>
        Common.PlaySoundEffect(SoundOf(GunTemplate.Tem(key)?.category ?? 0));

    public void FireAni()
    {
        if (Muzzle() is not { } muzzle)
            return;

        muzzle.IsActive = true;
        muzzle.Get<ParticleEmitter>()?.Play();
        Guntypesound(UserData.GetChooseGunKey());
    }

    public void Activefalse() => Muzzle()?.IsActive = false;

    public void OnAnimationEvent(string name)
    {
        if (name == nameof(FireAni))
            FireAni();
        else if (name == nameof(Activefalse))
            Activefalse();
    }

    private Node? Muzzle() => Node.Children.FirstOrDefault()?.FindBelow("gun");
}
