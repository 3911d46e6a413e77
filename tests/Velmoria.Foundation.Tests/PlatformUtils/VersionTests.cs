/*
 * Checks that versions compare by their numeric parts while ToString returns the given text
 * unchanged, null included.
 */
namespace Velmoria.Foundation.Tests;

public sealed class VersionTests
{
    /// <summary>
    /// As numbers 9 is less than 10, though as text it sorts after. Missing, unreadable or
    /// overflowing parts count as zero, and a fourth part is ignored.
    /// </summary>
    [Theory]
    [InlineData("24.9.9", "24.10.6", -1)]
    [InlineData("25.1.0", "24.10.6", 1)]
    [InlineData("24.10.6-beta.2", "24.10.6", 0)]
    [InlineData(null, "0.0.0", 0)]
    [InlineData("24.x", "24.0.0", 0)]
    [InlineData("99999999999.1.2.3", "0.1.2", 0)]
    public void Compares_by_its_numbers_and_keeps_its_text(string? text, string other, int order)
    {
        var version = new Version(text);

        Assert.Equal(order, version.CompareTo(new Version(other)));
        Assert.Equal(order < 0, version.IsOlderThan(new Version(other)));
        Assert.Equal(order <= 0, version.IsEqualOrOlderThan(new Version(other)));
        Assert.Equal(text, version.ToString());
    }
}
