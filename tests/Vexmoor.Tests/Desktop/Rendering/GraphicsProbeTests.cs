/*
 * Reads the facts of a real graphics context through GraphicsProbe, so the first test needs a
 * working device or software renderer. The second checks only how the version text is parsed. The
 * bounds are minimums, since devices differ in what they offer.
 */
using Vexmoor.Desktop;

namespace Vexmoor.Tests.Desktop.Rendering;

public sealed class GraphicsProbeTests
{
    [Fact]
    public void Reads_the_device_from_the_context_that_draws()
    {
        GraphicsFacts facts = GraphicsProbe.ReadForPictures();

        Assert.NotEqual("", facts.Name);
        Assert.True(facts.MaxTextureSize >= 1024, $"largest texture {facts.MaxTextureSize}");
        Assert.True(facts.ShaderLevel >= 330, $"shader level {facts.ShaderLevel}");

        // What every GL 3.3 device must take, and nothing the stage does not number.
        TextureFormat[] required = [TextureFormat.R8, TextureFormat.RGBA8, TextureFormat.RGBA16F, TextureFormat.RGBA32F,
            TextureFormat.Depth24Stencil8, TextureFormat.Rgtc1];
        Assert.Superset(required.Select(format => (int)format).ToHashSet(), facts.TextureFormats.ToHashSet());
        Assert.All(facts.TextureFormats, number => Assert.True(Enum.IsDefined((TextureFormat)number)));
    }

    /// <summary>
    /// Major and minor become one number in hundreds, so a single minor digit counts as tens: 4.6
    /// gives 460, as 4.50 gives 450. Null, or text that does not begin with a number, gives 0.
    /// </summary>
    [Theory]
    [InlineData("4.50 (Core Profile) Mesa 24.2.8", 450)]
    [InlineData("3.30", 330)]
    [InlineData("4.6", 460)]
    [InlineData("OpenGL ES GLSL", 0)]
    [InlineData(null, 0)]
    public void Names_the_shading_language_as_a_shader_does(string? version, int level) =>
        Assert.Equal(level, GraphicsProbe.ShaderLevel(version));
}
