/*
 * Checks that preferences and the device id survive from one run of the program to the next, with
 * the real StoredPreferences and DeviceId working on a temporary folder. A run is one call of Run,
 * which opens the store, uses it and disposes it, so what a later Run reads has come from disk.
 * Several tests damage or delete files between two runs and then check what is lost, what is kept
 * and where the damaged file went.
 */
using System.Globalization;

namespace Corvane.Desktop.Tests;

public sealed class StoredPreferencesTests : IDisposable
{
    static readonly string[] TokenKeys = ["authorization", "verification", "accessToken"];
    /// <summary>
    /// The entries that An_entry_that_cannot_be_read_is_dropped_by_name_and_the_rest_kept writes in
    /// an unreadable form; this list and the JSON there must change together.
    /// </summary>
    static readonly string[] UnreadableKeys = ["nRound", "tutorial", "sb", "bb", "tableId"];

    /// <summary>
    /// xUnit makes a new instance for each test case, so each theory row starts with an empty
    /// folder of its own.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    string FilePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Values_come_back_in_the_next_run_each_as_its_own_kind_whatever_the_culture()
    {
        // Under this culture -3 prints as "~3" and 2.5 as "2,5". A store that formatted with the
        // current culture would write text that the later runs, under the invariant culture, could
        // not read back.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        Run(preferences =>
        {
            preferences.SetString("UN", "\"आशा\"\n");
            preferences.SetInt("nRound", -3);
            preferences.SetDecimal("currentBal", 9_131_072.05m);
            preferences.SetString("tableId", "t1");
        });
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        // Deleting in a run of its own shows that a value loaded from disk can be removed, not
        // just one set in the same run.
        Run(preferences => preferences.Delete("tableId"));

        Run(preferences =>
        {
            Assert.Equal("\"आशा\"\n", preferences.GetString("UN"));
            Assert.Equal(-3, preferences.GetInt("nRound"));
            Assert.Equal(9_131_072.05m, preferences.GetDecimal("currentBal"));
            // nRound holds an int, so asking for it as a decimal or a string gives the caller's
            // default, not a converted -3.
            Assert.Equal((7m, "none"), (preferences.GetDecimal("nRound", 7), preferences.GetString("nRound", "none")));
            Assert.False(preferences.Has("tableId"));
        });
    }

    [Fact]
    public void Tokens_come_back_but_no_file_shows_them_or_is_open_to_other_users()
    {
        Run(preferences => Array.ForEach(TokenKeys, key => preferences.SetString(key, $"secret-{key}")));
        // Saving an unrelated key in a later run must carry the tokens along without writing them
        // out in clear.
        Run(preferences => preferences.SetInt("banner", 1));
        DeviceId.LoadOrCreate(folder.FullName);

        Run(preferences => Assert.All(TokenKeys, key => Assert.Equal($"secret-{key}", preferences.GetString(key))));
        // The search goes into subfolders, so the key files and the device id are checked as well
        // as preferences.json.
        foreach (var file in folder.GetFiles("*", SearchOption.AllDirectories))
        {
            Assert.DoesNotContain("secret-", File.ReadAllText(file.FullName));
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, file.UnixFileMode);
        }
    }

    [Fact]
    public void A_token_whose_key_is_lost_is_absent_and_signing_in_again_works()
    {
        Run(preferences => preferences.SetString("authorization", "old"));
        // The sealed token is still in preferences.json, but the key that opens it is gone, so Has
        // must answer false instead of throwing.
        Directory.Delete(Path.Combine(folder.FullName, "keys"), recursive: true);

        Run(preferences =>
        {
            Assert.False(preferences.Has("authorization"));
            preferences.SetString("authorization", "new");
        });

        Run(preferences => Assert.Equal("new", preferences.GetString("authorization")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a key")]
    [InlineData("<key id=\"0\"")]
    public void A_key_ring_that_cannot_be_read_is_set_aside_and_costs_only_the_tokens(string contents)
    {
        Run(preferences =>
        {
            preferences.SetString("authorization", "old");
            preferences.SetString("UN", "asha");
        });
        var keys = Path.Combine(folder.FullName, "keys");
        var damaged = Assert.Single(Directory.GetFiles(keys, "key-*.xml"));
        File.WriteAllText(damaged, contents);

        Run(preferences =>
        {
            // Only tokens depend on the key ring: UN is stored as plain text and is still
            // readable.
            Assert.Equal((false, "asha"), (preferences.Has("authorization"), preferences.GetString("UN")));
            preferences.SetString("authorization", "new");
            preferences.SetInt("banner", 2);
        });

        // A third run is needed to show that the replacement key reached the disk and opens the
        // new token.
        Run(preferences => Assert.Equal(("new", 2), (preferences.GetString("authorization"), preferences.GetInt("banner"))));
        Assert.Equal(contents, File.ReadAllText(Path.Combine(keys + ".damaged", Path.GetFileName(damaged))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"authorization":{"sealed":"CfD""")]
    public void A_damaged_file_is_set_aside_and_the_device_keeps_its_id(string contents)
    {
        // Taken before the damage, to be compared at the end: the id must not depend on
        // preferences.json.
        var id = DeviceId.LoadOrCreate(folder.FullName);
        File.WriteAllText(FilePath, contents);

        Run(preferences =>
        {
            Assert.False(preferences.Has("authorization"));
            preferences.SetInt("banner", 2);
        });

        Run(preferences => Assert.Equal(2, preferences.GetInt("banner")));
        Assert.Equal(contents, File.ReadAllText(FilePath + ".damaged"));
        Assert.Equal(id, DeviceId.LoadOrCreate(folder.FullName));
    }

    [Fact]
    public void An_entry_that_cannot_be_read_is_dropped_by_name_and_the_rest_kept()
    {
        Run(preferences => preferences.SetString("authorization", "kept"));
        // Reusing the entry sealed by the first run gives the handwritten file one token that this
        // folder's key can open.
        var sealedToken = Json.Parse(File.ReadAllText(FilePath))["authorization"].ToString();
        // Each bad entry fails in its own way: nRound exceeds the int maximum of 2,147,483,647,
        // tutorial is no object, sb is no number, bb has an unknown kind and tableId has two
        // kinds.
        File.WriteAllText(FilePath, $$$"""
            {"authorization":{{{sealedToken}}},"UN":{"text":"asha"},"nRound":{"int":"99999999999"},"banner":{"int":"2"},
             "tutorial":"bare","sb":{"decimal":"2.5.0"},"bb":{"flag":"1"},"tableId":{"int":"1","text":"t"},
             "currentBal":{"decimal":"10.5"}}
            """);
        List<string> warnings = [];
        void Note(LogLevel level, string line)
        {
            if (level == LogLevel.Warning)
                lock (warnings)
                    warnings.Add(line);
        }

        Log.Written += Note;
        try
        {
            Run(preferences =>
            {
                Assert.Equal(("kept", "asha", 2, 10.5m), (preferences.GetString("authorization"), preferences.GetString("UN"),
                    preferences.GetInt("banner"), preferences.GetDecimal("currentBal")));
                Assert.DoesNotContain(UnreadableKeys, preferences.Has);
                preferences.SetInt("banner", 3);
            });
        }
        finally
        {
            // Without this the static event would keep calling Note, and hold on to its list,
            // after the test is over.
            Log.Written -= Note;
        }

        // Matching the key with its quotes keeps a short one such as bb from being found inside
        // another word.
        Assert.All(UnreadableKeys, key => Assert.Contains(warnings, line => line.Contains($"\"{key}\"")));
        Assert.False(File.Exists(FilePath + ".damaged"));
        Run(preferences => Assert.Equal((3, "asha"), (preferences.GetInt("banner"), preferences.GetString("UN"))));
    }

    [Fact]
    public void A_device_id_that_cannot_be_stored_still_serves_for_the_run()
    {
        // A directory already bearing that name keeps a file from being written there.
        folder.CreateSubdirectory("device-id");

        Assert.True(Guid.TryParse(DeviceId.LoadOrCreate(folder.FullName), out _));
    }

    // A process that is killed leaves what is on disk at that instant, which is what a second reader sees.
    [Fact]
    public void At_any_instant_of_a_save_the_folder_holds_the_old_preferences_or_the_new()
    {
        // The texts differ in letter and in length, so a truncated or mixed file equals neither of
        // them.
        string[] texts = [new('a', 300_000), new('b', 200_000)];
        Run(preferences => preferences.SetString("tableInfo", texts[0]));

        Run(saver =>
        {
            for (var round = 0; round < 300; round++)
            {
                saver.SetString("tableInfo", texts[round % 2]);
                // The reader opens the folder while saver is still open, so saving and reading
                // must not lock each other out.
                Run(survivor => Assert.True(texts.Contains(survivor.GetString("tableInfo"))));
            }
        });

        // The last round is 299, which is odd, so texts[1] is the final value.
        Run(preferences => Assert.Equal(texts[1], preferences.GetString("tableInfo")));
    }

    void Run(Action<IPreferences> use)
    {
        using var preferences = new StoredPreferences(folder.FullName);
        use(preferences);
    }
}
