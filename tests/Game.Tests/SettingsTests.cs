/*
 * Checks settings reading, the address filter, the data folder rule and the device identifier
 * against files in the fixture's Folder. A test writes the text a player could have on disk, then
 * calls Settings.Reload and reads Settings.Current, or takes the result of Settings.Load directly.
 * DataFolder.Path and the XDG_DATA_HOME variable are shared by the whole process, so tests that
 * change them also depend on what is put back and when.
 */
using Brennix.Game.Progress;

namespace Brennix.Game.Tests;

/// <summary>settings.json, the data folder and the device identifier.</summary>
public class SettingsTests : Fixture
{
    string SettingsPath => Path.Combine(Folder, Settings.FileName);

    [Fact]
    public void SettingsAreReadFromTheDataFolder()
    {
        // The text is loose on purpose: a comment, trailing commas, spaces around one address and
        // an unknown key holding a number. The reader must accept all of it without logging an
        // error.
        File.WriteAllText(SettingsPath, """
            {
              // the maker's server
              "backOffice": "https://office.example",
              "links": { "patreon": " https://p.example/me ", "chapter3": "https://c.example/3", "unknown": 1 },
              "credential": { "user": "brennix", "password": "s3cret" },
            }
            """);
        Settings.Reload();

        var s = Settings.Current;

        Assert.Equal("https://office.example", s.BackOffice);
        Assert.Equal("https://p.example/me", s.Links.Patreon);
        // There are six chapter places and "chapter3" fills index 2. Places without a link hold an
        // empty string, not null.
        Assert.Equal(["", "", "https://c.example/3", "", "", ""], s.Links.Chapters);
        Assert.Equal("", s.Links.Twitter);
        Assert.False(LinkSettings.IsShown(s.Links.Twitter));
        Assert.Equal("YnLyft0fnCjgE5ZbLYN=", s.Credential.Authorization()!.Parameter);
        Assert.DoesNotContain("s3cret", s.Credential.ToString());
        Assert.Empty(Errors());
    }

    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("{\"backOffice\": 5}")]
    [InlineData("{\"links\": \"https://x.example\"}")]
    [InlineData("{\"credential\": {\"user\": true}}")]
    public void MalformedSettingsGiveOneLineAndTheDefaults(string text)
    {
        File.WriteAllText(SettingsPath, text);

        var s = Settings.Load(SettingsPath);

        // One wrongly typed value is treated like broken JSON: the file is ignored with a single
        // error line.
        Assert.Equal("", s.BackOffice);
        Assert.False(s.Credential.IsSet);
        Assert.Null(s.Credential.Authorization());
        Assert.Single(Errors());
        Assert.StartsWith("settings.json ignored", Errors()[0]);
    }

    [Theory]
    [InlineData("https://store.example/brennix", true)]
    [InlineData("http://example.org", true)]
    [InlineData("", false)]
    [InlineData("www.example.org", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.org", false)]
    [InlineData("mailto:me@example.org", false)]
    public void OnlyWebAddressesAreOpened(string address, bool opened) => Assert.Equal(opened, Settings.CanOpen(address));

    [Theory]
    [InlineData("/data/xdg", "/data/xdg/Brennix")]
    [InlineData("relative/xdg", "~/.local/share/Brennix")]
    [InlineData(null, "~/.local/share/Brennix")]
    public void DataFolderFollowsXdgOnLinux(string? xdg, string expected)
    {
        // On other systems the cases pass without checking anything.
        if (!OperatingSystem.IsLinux())
            return;
        string? before = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);
        try
        {
            string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            // The tilde is only this test's mark for the profile folder. A relative XDG_DATA_HOME
            // gives the same result as an unset one.
            Assert.Equal(expected.Replace("~", home), DataFolder.Default());
        }
        finally
        {
            // A null value removes the variable again if it was not set before.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", before);
        }
    }

    [Fact]
    public void DeviceIdIsMadeOnceAndKept()
    {
        string other = Path.Combine(Folder, "other");
        string first = DeviceId.Get();
        Assert.Matches("^[0-9a-f]{32}$", first);

        // The identifier belongs to the folder. Get must notice the new path, create the folder
        // and make another identifier there.
        DataFolder.Path = other;
        string second = DeviceId.Get();
        DataFolder.Path = Folder;

        Assert.NotEqual(first, second);
        Assert.Equal(first, DeviceId.Get());
        Assert.Equal(first, File.ReadAllText(Path.Combine(Folder, DeviceId.FileName)).Trim());

        // A file that does not hold 32 hexadecimal digits is not handed on; Get must return a
        // well-formed identifier instead.
        File.WriteAllText(Path.Combine(other, DeviceId.FileName), "not an id");
        DataFolder.Path = other;
        Assert.Matches("^[0-9a-f]{32}$", DeviceId.Get());
    }
}
