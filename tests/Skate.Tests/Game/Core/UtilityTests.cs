using Skate.Game;

namespace Skate.Tests.Game.Core;

public sealed class UtilityTests : EngineTest
{
    [Fact]
    public void Destroying_the_children_leaves_the_parent()
    {
        var parent = new Node();
        Node grandchild = parent.AddChild("a").AddChild("b");
        parent.AddChild("hidden").Active = false;

        KQUtils.DestroyAllChildren(parent);
        Step();

        Assert.Empty(parent.Children);
        Assert.True(grandchild == null && parent != null);
    }

    [Theory]
    [InlineData(" Ann a-Lee!! ", "AnnaLee")]
    [InlineData("Zoë_9", "Zoë_9")]
    [InlineData("a b c d e f g h i j k l m n", "abcdefghijkl")]
    [InlineData("?!", "")]
    public void Player_names_keep_twelve_word_characters(string typed, string kept) =>
        Assert.Equal(kept, Utils.ValidateName(typed));

    [Theory]
    [InlineData(-1, "0:00", "0m 00s", "")]
    [InlineData(0, "00:00", "0s", "")]
    [InlineData(65, "01:05", "1m 05s", "1 minute")]
    [InlineData(7_205, "02:00:05", "2h 00m 05s", "2 hours")]
    [InlineData(86_520, "1 day 00:02:00", "24h 02m 00s", "1 day 2 minutes")]
    [InlineData(442_800, "5 days 03:00:00", "123h 00m 00s", "5 days 3 hours")]
    public void Lengths_of_time_have_three_forms(int seconds, string clock, string brief, string full)
    {
        var span = TimeSpan.FromSeconds(seconds);

        Assert.Equal(clock, KQUtils.GetFormatTimeSpan(span));
        Assert.Equal(brief, KQUtils.GetShortFormatTimeSpan(span));
        Assert.Equal(full, KQUtils.GetLongFormatTimeSpan(span));
    }

    [Theory]
    [InlineData("DE", "permission_button_retry", "ERNEUT VERSUCHEN")]
    [InlineData("JA", "permission_button_settings", "設定")]
    [InlineData("NL", "permission_button_retry", "RETRY")]
    [InlineData("EN", "permission_button", null)]
    public void System_texts_follow_the_language_or_fall_back_to_English(string language, string key, string? text)
    {
        Localization.Language = language;
        string? found = KQSystemStrings.GetKey(key);
        Localization.Language = Localization.English;

        Assert.Equal(text, found);
    }

    [Fact]
    public void A_csv_dictionary_pairs_its_words()
    {
        var table = new KQCSVDictionary("a,1\r\nb,\"2,\n3\"\nc\"4\"\nd,\"\"\nodd");

        Assert.Equal(["1", "2,\n3", "4", "", ""], new[] { "a", "b", "c", "d", "odd" }.Select(table.Get));
        Assert.Equal(["Missing key from KQCSVDictionary:odd"], TakeErrors());
    }

    [Fact]
    public void A_csv_file_gives_its_columns_to_the_last_character_and_only_from_the_assets_folder()
    {
        string shipped = Assets.Folder;
        Assets.Folder = Directory.CreateDirectory(Path.Combine(DataFolder, "assets")).FullName;
        File.WriteAllText(Path.Combine(Assets.Folder, "table.csv"), "\"two\nlines\"\nname,size\r\nx,1\r\ny");
        File.WriteAllText(Path.Combine(DataFolder, "outside.csv"), "\n\nsecret");
        foreach (string name in new[] { "table.csv", "missing.csv", "../outside.csv", Path.Combine(DataFolder, "outside.csv") })
            new Node().Add<DonotDestroy>().StartRoutine(KQCSVParser.ParseCSVFile(name));
        Assets.Folder = shipped;

        Assert.Equal(["x", "y"], KQCSVParser.GetCSVColumn(0));
        Assert.Equal(["1", ""], KQCSVParser.GetCSVColumn(1));
        Assert.Equal(2, TakeErrors().Length);
    }
}
