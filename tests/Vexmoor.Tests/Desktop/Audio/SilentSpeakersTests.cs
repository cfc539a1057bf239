/*
 * Asks SDL for an audio driver that does not exist and expects closed speakers and a single
 * warning, not an exception.
 */
using Vexmoor.Desktop;
using static SDL.SDL3;

namespace Vexmoor.Tests.Desktop.Audio;

public sealed class SilentSpeakersTests
{
    [Fact]
    public void With_no_audio_the_speakers_are_silent_and_say_so_once()
    {
        var journal = new MemoryJournal();
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "none-such"u8);
        try
        {
            using var speakers = new SdlSpeakers(journal);
            Assert.False(speakers.IsOpen);
        }
        finally
        {
            // The hint holds for the whole process and would spoil later audio tests.
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        }

        Assert.Single(journal.Take(Severity.Warning));
    }
}
