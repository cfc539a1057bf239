namespace Vexmoor.Game;

// A click sounds while the player's sound switch is on, through the same facade as every effect.
public sealed partial class ButtonSoundEffect
{
    partial void AskSound(ref bool isOn) => isOn = Voice.GetVoice();

    partial void PlaySound(string soundKey) => Common.PlaySoundEffect(soundKey);
}
