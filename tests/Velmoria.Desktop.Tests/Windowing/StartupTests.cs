/*
 * Starts the real executable under conditions it must refuse, and checks that it exits with code 1
 * and gives the reason. Where it fails after its arguments were accepted, AssertRefused also looks
 * into the log file.
 */
namespace Velmoria.Desktop.Tests;

public sealed class StartupTests
{
    [Fact]
    public void Without_a_display_it_says_so_in_one_line()
    {
        using var game = new GameProcess(display: null, "");

        AssertRefused(game, "needs a display");
    }

    [Fact]
    public void With_an_old_driver_it_says_so_in_one_line()
    {
        using var display = new VirtualDisplay();
        // The variable makes Mesa report OpenGL 2.1, whatever it could really do.
        using var game = new GameProcess(display, "", environment: new() { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" });

        AssertRefused(game, "needs OpenGL 3.3");
    }

    [Fact]
    public void A_shader_that_does_not_compile_is_named_in_one_line()
    {
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, "", new()
        {
            ["materials.yaml"] = "paint: !Material {shader: broken}",
            ["shaders/broken.glsl"] = "vec4 paint() { return nonsense; }",
        });

        AssertRefused(game, "broken");
    }

    [Theory]
    [InlineData("--windowed 0x720", "not a window size")]
    [InlineData("--windowed big", "not a window size")]
    [InlineData("--fast", "--fast")]
    public void Bad_arguments_are_refused(string arguments, string complaint)
    {
        // There is no display here either, so the complaint about the arguments has to come out
        // regardless of that.
        using var game = new GameProcess(display: null, arguments);

        Assert.Equal(1, game.WaitForExit());
        Assert.Contains(complaint, game.StandardError);
    }

    private static void AssertRefused(GameProcess game, string reason)
    {
        // Waiting comes first, because it also lets the last lines of standard error arrive.
        Assert.Equal(1, game.WaitForExit());
        // Single fails on a second line that is not Info, which is what holds the refusal to one
        // line.
        Assert.Contains(reason, Assert.Single(game.LogFile.Trim().Split('\n'), line => !line.Contains(" Info: ")));
        Assert.Contains(reason, game.StandardError);
    }
}
