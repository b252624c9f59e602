/*
 * Pins down the save file: its format, its recovery after damage or an interrupted write, its
 * handling of different keys, and the lock on the data folder. Tests write saves that are told
 * apart by their coins, harm the files, and open the folder again with a new SaveFile, as a
 * restarted program would. Load returns the save together with its origin, which says whether it
 * is the current one, an earlier one, or unavailable. FailingDisk replaces the real disk
 * operations to imitate a loss of power at a chosen moment.
 */
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json.Linq;
using Zelmora.Game.Data;
using Zelmora.Game.Data.Saving;

namespace Zelmora.Tests.Game.Data.Saving;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// The key's characters are used as bytes, so 32 of them make a 256-bit AES key.
    /// </summary>
    private const string Key = "0123456789abcdef0123456789abcdef";
    private const string OtherKey = "fedcba9876543210fedcba9876543210";

    private readonly string folder = Directory.CreateTempSubdirectory("zelmora-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // The program makes the codec ready on a thread of its own, before any game runs there.
    [Fact]
    public void The_codec_is_made_ready_with_no_game_running()
    {
        Exception? failure = null;
        // An exception that escaped on this thread would end the test process, so it is caught
        // there and checked after the join.
        var thread = new Thread(() => failure = Record.Exception(IOHelper.Prepare));
        thread.Start();
        thread.Join();

        Assert.Null(failure);
    }

    [Fact]
    public void The_file_is_compact_json_in_aes_in_base64_and_alone_in_its_folder()
    {
        var save = WithCoins(7);
        save.Language = LanguageEnum.Chinese;
        save.RestaurantStarNum[3] = 9;
        save.UserAchievementDatas.Add(new(3, 5) { Progress = 2 });
        save.DailyQuestList.Add(new() { ProgressNum = 4 });
        var file = Open();
        file.Write(save);
        // The second write produces a previous save as well, which must be kept outside the Data
        // folder for the last check to hold.
        file.Write(save);

        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(Key);
        var json = Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(File.ReadAllText(file.SavePath)), PaddingMode.PKCS7));

        // The count covers the members of the whole save, so adding or removing one changes the
        // file format and this number.
        Assert.Equal(117, JObject.Parse(json).Count);
        // These samples fix details that a serializer setting could change: enums as numbers,
        // dates without an offset, dictionary keys as strings, and nulls written out.
        string[] members =
        [
            "\"BgmVolume\":1.0,", "\"Language\":2,", "\"UserEnergyTime\":\"2000-01-01T00:00:00\"", "\"RestaurantStarNum\":{\"3\":9}",
            "\"DiscountList\":null", "\"ProgressNum\":4", "\"userInfo\":{\"lv\":0,\"name\":null,\"avatar\":0}",
        ];
        Assert.All(members, member => Assert.Contains(member, json));
        // Reading the file and serializing it again must give the same text, so nothing is lost on
        // the way.
        Assert.Equal(json, IOHelper.SerializeObject(Open().Load().Save!));
        Assert.Equal([file.SavePath], Directory.GetFiles(Path.Combine(folder, "Data")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_write_cut_at_any_file_operation_leaves_the_old_save_or_the_new_one(bool saveWasDamaged)
    {
        var operations = 0;
        // Each round allows one more disk operation than the last, until the write gets through.
        // That covers a power cut at each step.
        for (var cut = true; cut; operations++)
        {
            // Three writes leave both the current and the previous save with 1 coin, so the old
            // state is recognisable whichever of them survives.
            WriteInTurn(0, 1, 1);
            if (saveWasDamaged) File.WriteAllText(Open().SavePath, "rubbish");
            var file = Open(new FailingDisk(operations));
            file.Load();

            cut = Record.Exception(() => file.Write(WithCoins(2))) is IOException;

            // After a cut the old save with 1 coin must load, and after a complete write the new
            // one with 2. A half-written file must not be what is read.
            Assert.Equal(cut ? 1 : 2, Open().Load().Save!.UserCoins);
        }
        // The writes with 0 to 3 allowed operations fail and the one with 4 succeeds. The counter
        // is raised once more after that round, hence 5 for four operations.
        Assert.Equal(5, operations);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not Base64!")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    [InlineData("AAAA")]
    public void A_damaged_save_is_set_aside_and_the_previous_one_takes_over(string damage)
    {
        WriteInTurn(1, 2);
        var file = Open();
        File.WriteAllText(file.SavePath, damage);

        var (save, origin) = file.Load();
        // Writing the recovered save makes it current again, so that the file can be damaged a
        // second time.
        file.Write(save!);
        File.WriteAllText(file.SavePath, "damaged again");
        // With the previous save gone too, nothing is left to recover and the result is Lost with
        // no save.
        File.Delete(file.PreviousPath);
        Assert.Equal((null, SaveOrigin.Lost), file.Load());
        file.Write(WithCoins(0));

        Assert.Equal((1, SaveOrigin.Previous), (save!.UserCoins, origin));
        // Both damaged texts are still there, so the second must not replace the first, and
        // sorting by name gives the order in which they were set aside.
        Assert.Equal([damage, "damaged again"], Directory.GetFiles(file.BackupFolder, "*damaged*").Order().Select(File.ReadAllText));
    }

    // A save of ours that broke is damaged; one that this key never wrote is another key's, whose newest save must come back with it.
    [Theory]
    [InlineData("deleted", 1, SaveOrigin.Previous)]
    [InlineData("broken in the middle", 1, SaveOrigin.Previous)]
    [InlineData("cut short", 1, SaveOrigin.Previous)]
    [InlineData("written over under another key", 2, SaveOrigin.PreviousUnderThisKey)]
    public void What_became_of_the_save_decides_what_the_player_is_told(string harm, int coins, SaveOrigin told)
    {
        WriteInTurn(1, 2);
        var path = Open().SavePath;
        var text = File.ReadAllText(path);
        // The middle case keeps the length and swaps eight characters. The short one drops 24, a
        // multiple of four, so the rest still divides into Base64 groups and the harm shows only
        // after decoding. In the last case the old key must get 2, the newest save it wrote,
        // rather than 1.
        Action damage = harm switch
        {
            "deleted" => () => File.Delete(path),
            "broken in the middle" => () => File.WriteAllText(path, text[..(text.Length / 2)] + "AAAAAAAA" + text[(text.Length / 2 + 8)..]),
            "cut short" => () => File.WriteAllText(path, text[..(text.Length - 24)]),
            _ => () => new SaveFile(folder, OtherKey).Write(WithCoins(3)),
        };
        damage();

        var (save, origin) = Open().Load();
        Assert.Equal((coins, told), (save!.UserCoins, origin));
    }

    [Fact]
    public void Each_key_gets_back_the_newest_save_it_wrote_and_nothing_is_written_over_what_another_key_reads()
    {
        WriteInTurn(1, 2);
        var other = Open(key: OtherKey);
        Assert.Equal((null, SaveOrigin.UnderOtherKey), other.Load());
        // Two writes under the second key would push the first key's save out of a single shared
        // place for the previous one.
        other.Write(WithCoins(10));
        other.Write(WithCoins(11));

        var (save, origin) = Open().Load();
        Assert.Equal((2, SaveOrigin.PreviousUnderThisKey), (save!.UserCoins, origin));
        // Now the first key writes over the file that holds 11, which the second key must still
        // get back.
        WriteInTurn(3);
        Assert.Equal(11, Open(key: OtherKey).Load().Save!.UserCoins);
        Open(key: OtherKey).Write(WithCoins(12));

        Assert.Equal(3, Open().Load().Save!.UserCoins);
        Assert.Equal(12, Open(key: OtherKey).Load().Save!.UserCoins);
    }

    [Fact]
    public void Only_one_game_at_a_time_holds_a_data_folder()
    {
        using (var first = DataFolderLock.TryAcquire(folder))
        {
            // The lock is tried again while the first is held and once more after its release, so
            // it must end with Dispose and not with the process.
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryAcquire(folder));
        }

        using var later = DataFolderLock.TryAcquire(folder);
        Assert.NotNull(later);
    }

    private SaveFile Open(SaveDisk? disk = null, string key = Key) => new(folder, key, disk);

    private void WriteInTurn(params int[] coins)
    {
        // All amounts go through one SaveFile, so the last becomes the current save and the one
        // before it the previous.
        var file = Open();
        foreach (var amount in coins) file.Write(WithCoins(amount));
    }

    private static SaveData WithCoins(int coins)
    {
        // A fixed time and device keep the default save independent of the clock and the machine.
        var save = SaveData.GetDefaultSaveData(new DateTime(2024, 5, 6, 7, 8, 9, DateTimeKind.Local), "device");
        save.UserCoins = coins;
        return save;
    }

    /// <summary>Lets some operations through and fails the next, leaving half a file where it was writing one.</summary>
    private sealed class FailingDisk(int allowed) : SaveDisk
    {
        public override void Write(string path, string json, string key) => Do(() => base.Write(path, json, key), halfWritten: path);

        public override void Copy(string from, string to) => Do(() => base.Copy(from, to), halfWritten: to);

        /// <summary>
        /// A move happens completely or not at all, so a failed one leaves no half file.
        /// </summary>
        public override void Move(string from, string to) => Do(() => base.Move(from, to), halfWritten: null);

        private void Do(Action operation, string? halfWritten)
        {
            // With 2 allowed, the first two operations pass and the third fails. The count goes on
            // below zero, so later ones fail as well.
            if (allowed-- > 0)
            {
                operation();
                return;
            }
            if (halfWritten is not null) File.WriteAllText(halfWritten, "half");
            throw new IOException("The power went.");
        }
    }
}
