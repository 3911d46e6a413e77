/*
 * Runs the content checker as a separate process on a temporary folder that holds a single YAML
 * file, and judges it by its exit code and its two output streams. Both tests hand their YAML to
 * Check, which writes the file, starts the tool, gathers the results and deletes the folder again.
 * The last line of standard output is a JSON summary; the lines before it are for people to read.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Velmoria.Game.Tests;

public sealed class CheckCommandTests
{
    [Fact]
    public void Every_mistake_is_listed_with_its_file_and_line_and_no_stack_trace()
    {
        var (exitCode, lines, complaints) = Check("""
            a: !Nonsense {}
            b: !Tag {colour: 3}
            c: !Tag {id: many}
            d: !Weapon {weaponPattern: {shootSound: nowhere}}
            """);

        Assert.Equal(1, exitCode);
        // The YAML has one mistake to a line, so the numbers 1 to 4 must turn up as positions in
        // broken.yaml.
        Assert.All([1, 2, 3, 4], number => Assert.Contains(lines, line => line.StartsWith($"broken.yaml:{number}: ")));
        Assert.DoesNotContain("   at ", string.Concat(lines) + complaints);
        Assert.True(JsonDocument.Parse(lines[^1]).RootElement.GetProperty("errors").GetInt32() >= 4);
    }

    [Fact]
    public void The_unused_list_sees_the_kinds_of_a_family_whose_base_has_nothing_to_author()
    {
        var (_, lines, _) = Check("a: !SpawnFormation {spawnedObjectDecorators: [!InheritSpriteDecorator {}]}");

        var abilities = Assert.Single(lines, line => line.StartsWith("unused in Velmoria.Abilities: "));
        var unused = abilities.Split(": ")[1].Split(", ");
        Assert.Contains("ShieldDecorator", unused);
        Assert.DoesNotContain("InheritSpriteDecorator", unused);
    }

    private static (int ExitCode, string[] Lines, string Complaints) Check(string yaml)
    {
        var folder = Directory.CreateTempSubdirectory("velmoria-broken-");
        File.WriteAllText(Path.Combine(folder.FullName, "broken.yaml"), yaml);
        var tool = Path.Combine(AppContext.BaseDirectory, "Velmoria.Dev.dll");

        using var check = Process.Start(new ProcessStartInfo("dotnet", [tool, "check", "--content", folder.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // The closing newline is trimmed, or the last entry would be empty and could not be parsed
        // as the JSON summary.
        var lines = check.StandardOutput.ReadToEnd().TrimEnd().Split('\n');
        var complaints = check.StandardError.ReadToEnd();
        check.WaitForExit();
        folder.Delete(recursive: true);
        return (check.ExitCode, lines, complaints);
    }
}
