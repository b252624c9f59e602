/*
 * Checks which source of a setting wins and how bad settings are refused. Each test goes through
 * Load, which writes a settings.json into a temporary folder and names that folder in --DataDir,
 * followed by the one argument under test.
 */
using Zelmora.Desktop.Configuration;

namespace Zelmora.Tests.Desktop;

public sealed class SettingsTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zelmora-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Arguments_hold_over_the_data_folder_s_file_which_holds_over_the_shipped_one()
    {
        // DevType is in both places and the argument wins; Developer and AdAppKey come from the
        // file alone. SaveKey is in neither, so its 32 characters must come from the shipped
        // settings.
        var settings = Load("""{ "Developer": true, "DevType": "Sandbox", "AdAppKey": "0123abCD" }""", "--DevType=Production");

        Assert.Equal((true, "Production", 32, "0123abCD"), (settings.Developer, settings.DevType, settings.SaveKey.Length, settings.AdAppKey));
    }

    /// <summary>
    /// The two --DataDir cases point at the settings file itself and at a path beneath it, neither
    /// of which can be a folder. In the last case the argument is good and the file is broken.
    /// </summary>
    [Theory]
    [InlineData("{}", "--Developer=maybe")]
    [InlineData("{}", "--SaveKey=too-short")]
    [InlineData("{}", "--DevType=Test")]
    [InlineData("{}", "--AdAppKey=zz")]
    [InlineData("{}", "--AdAppKey=")]
    [InlineData("{}", "--AdAppKey=0123abcd9")]
    [InlineData("{}", "--DataDir={folder}/settings.json")]
    [InlineData("{}", "--DataDir={folder}/settings.json/Zelmora")]
    [InlineData("{}", "--CrashUrl=file:///etc/passwd")]
    [InlineData("{}", "--Colour=red")]
    [InlineData("{}", "Developer")]
    [InlineData("{ broken", "--Developer=true")]
    public void A_bad_setting_gets_one_line_that_gives_no_key_away(string file, string argument)
    {
        var refusal = Assert.Throws<StartupException>(() => Load(file, argument));

        Assert.Equal(2, refusal.ExitCode);
        // Fails on a line break or on the rejected SaveKey's own text.
        Assert.DoesNotMatch("\n|too-short", refusal.Message);
    }

    private GameSettings Load(string file, string argument)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), file);
        // Attribute arguments must be constants, so {folder} is filled in only here.
        return SettingsLoader.Load([$"--DataDir={folder.FullName}", argument.Replace("{folder}", folder.FullName, StringComparison.Ordinal)]);
    }
}
