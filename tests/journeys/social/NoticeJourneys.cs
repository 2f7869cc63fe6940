/*
 * Tests the notices page and the folder its pictures are kept in. Most cases go through
 * WithNotice, which puts one notice in the server's table before the game starts and then opens
 * the page from the menu. The paging test uses the notices the backend already has, and the
 * long-notice test builds its own game because it needs a language. Escapes in the JSON matter
 * here, as a line break can reach the game either as a real one or as a backslash and an n.
 */
using System.Text.Json;

namespace BloomDrop.Journeys;

public sealed class NoticeJourneys
{
    [Fact]
    public void The_notices_page_from_the_latest_and_each_picture_is_downloaded_once()
    {
        using var game = Journey.InLobby();
        // Newest first is the order the page must follow, so index 0 is the page it opens on.
        var notices = DataManager.Instance.ServerData.NOTICE.OrderByDescending(notice => notice.DATE.STDT).ToList();
        game.Tap("Menu").Tap("Notices");

        foreach (var (page, notice) in notices.Index())
        {
            Assert.True(game.Shows(notice.HEADER_TEXT.GetString()));
            Assert.NotNull(game.Layer<UINotice.DirectionComponent>().Node.GetInChildren<Texture>()?.Picture);
            // With three notices the pairs would be (false, true), (true, true) and (true, false).
            Assert.Equal((page > 0, page < notices.Count - 1), (IsEnabled("Previous"), IsEnabled("Next")));
            game.Picture($"Notice{page}");
            if (IsEnabled("Next"))
                game.Tap("Next");
        }

        var cached = Directory.GetFiles(Path.Combine(game.DataFolder, NoticePictures.kFOLDER));
        // The write times are set to a known past value, so a picture saved again on the second
        // visit would show by its newer time. The comparison below also demands one file for each
        // notice.
        Array.ForEach(cached, file => File.SetLastWriteTimeUtc(file, DateTime.UnixEpoch));
        game.Tap("Link").Tap("Cancel").Tap("Menu").Tap("Notices");
        Assert.Single(game.Device.OpenedLinks);
        Assert.Equal(notices.Select(_ => DateTime.UnixEpoch), cached.Select(File.GetLastWriteTimeUtc));
    }

    /// <summary>
    /// The flag says whether IsWanted still holds after the page was shown: the first three
    /// addresses are refused, while the last is well formed but has no picture behind it. The four
    /// backslashes become two in the JSON and one in the address.
    /// </summary>
    [Theory]
    [InlineData("../escape.png", false)]
    [InlineData("Notice/..\\\\escape.png", false)]
    [InlineData("https://elsewhere.example/escape.png", false)]
    [InlineData("Notice/missing.png", true)]
    public void A_picture_that_is_unsafe_or_missing_leaves_the_text_and_no_file(string address, bool isAskedFor)
    {
        using var game = WithNotice($$$"""
            {"HEADER_TEXT": {"ENGLISH": "Hello 1000"}, "CONTENT_TEXT": {"ENGLISH": "one\\ntwo"},
             "IMAGE_URL": {"ENGLISH": "{{{address}}}"}, "LINK_URL": {"ENGLISH": "https://a.example/1000"},
             "DATE": {"STDT": 1709294400000}}
            """);

        game.Tap("Link");

        Assert.Equal("https://a.example/1000", $"{Assert.Single(game.Device.OpenedLinks)}");
        // Subset passes when the second set lies within the first, so other texts may be on
        // screen. The header's 1000 becomes the player's name while the link above keeps it, and
        // the backslash and n become a line break.
        Assert.Subset(game.Texts.ToHashSet(), new HashSet<string> { "Hello Poppy", "one\ntwo", "2024. 03. 01. ~" });
        // The search starts one folder above the game's data, so a file that climbed out through
        // ".." would be found.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(game.DataFolder)!, "*.png", SearchOption.AllDirectories));
        Assert.Equal(isAskedFor, NoticePictures.IsWanted(DataManager.Instance.ServerData.NOTICE.Single()));
    }

    [Fact]
    public void A_picture_is_kept_under_its_address_as_written_and_not_as_a_greeting()
    {
        using var game = WithNotice($$$"""{"IMAGE_URL": {"ENGLISH": "Notice/{{{Constants.kPLAYER_NAME_CODE}}}.png"}}""");
        // The notice's own address need not exist on the server: another picture's bytes serve, as
        // only the file name is tested.
        var download = game.Services.Content.FromServer("Notice/coupon.png");
        game.Until(() => download.IsDone);

        var file = Path.Combine(game.DataFolder, NoticePictures.kFOLDER, $"{Constants.kPLAYER_NAME_CODE}.png");

        Assert.True(NoticePictures.SaveTexture(DataManager.Instance.ServerData.NOTICE.Single(), download.Bytes));
        Assert.True(File.Exists(file));
    }

    [Theory]
    [InlineData("""{"IS_TEST": true}""")]
    [InlineData("""{"DATE": {"EDDT": 1}}""")]
    public void With_no_valid_notice_the_page_is_empty(string notice)
    {
        using var game = WithNotice(notice);

        Assert.True(game.Picture("NoNotices").Shows(109073));
    }

    [Theory]
    [InlineData("en", "The spring fair opens on the hill: bring a doll.")]
    [InlineData("ko", "언덕 위에서 봄 축제가 열려요. 인형을 데려오세요.")]
    [InlineData("ja", "丘の上で春のお祭りが始まります。人形を連れてきてね。")]
    [InlineData("es", "La feria de primavera abre en la colina: trae un muñeco.")]
    public void A_long_notice_scrolls_to_its_last_line_above_the_buttons(string language, string line)
    {
        // Here the backslash and n go into the JSON as its own escape, so the parsed text has real
        // line breaks.
        var text = string.Join("\\n", Enumerable.Range(1, LongNoticeLines).Select(number => $"{number}. {line}"));
        var key = language switch { "ko" => "KOREAN", "ja" => "JAPANESE", "es" => "SPANISH", _ => "ENGLISH" };
        var game = new Journey(new() { Language = language });
        game.Backend.Core.Tables.Replace("SERVER_NOTICE", JsonSerializer.Deserialize<JsonElement>($$$"""
            {"HEADER_TEXT": {"{{{key}}}": "{{{line}}}"}, "CONTENT_TEXT": {"{{{key}}}": "{{{text}}}"},
             "DATE": {"STDT": 1709294400000}}
            """));
        using var _ = game.WithGuest().Relaunch().Tap("Menu").Tap("Notices").Picture("UINotice-long");
        var content = game.Layer<UINotice.DirectionComponent>().Node.GetAllInChildren<Label>()
            .MaxBy(label => label.LineCount)!;
        var view = content.Node.GetInParents<ScrollView>()!;
        // A function and not a value, so the window is measured afresh at each check.
        Rect Window() => view.Bounds.Transform(view.Node.ToWorldMatrix);
        Assert.True(content.LineCount >= LongNoticeLines);
        // Y grows upwards, so this says the text runs out below the window and there is something
        // to scroll.
        Assert.True(content.WorldBounds.Min.Y < Window().Min.Y);

        // With no picture, the text takes the picture's room, right under the dates.
        var dates = game.Layer<UINotice.DirectionComponent>().Node.GetAllInChildren<Label>()
            .Single(label => label.Text.StartsWith("2024.", StringComparison.Ordinal));
        Assert.InRange(dates.WorldBounds.Min.Y - Window().Max.Y, 0, 30);

        var place = Journey.PlaceOf(view.Node);
        for (var drags = 0; drags < 3; drags++)
            game.Drag(place, place + new Vector2(0, 300)).Wait(1);

        // After the drags the last line must be inside the window, give or take one unit.
        Assert.True(content.WorldBounds.Min.Y >= Window().Min.Y - 1);
        Assert.True(Window().Min.Y > Scene.FindByName("Cancel")!.Get<Widget>()!.WorldBounds.Max.Y);
        game.Picture("UINotice-long-end");
    }

    private const int LongNoticeLines = 14;

    /// <summary>
    /// Throws when no such button is in the scene, so a missing button fails the test and does not
    /// count as disabled.
    /// </summary>
    private static bool IsEnabled(string button) => Scene.FindByName(button)!.Get<Button>()!.IsEnabled;

    /// <summary>
    /// The table must be replaced before the sign-in that reads it. The caller owns the returned
    /// game and disposes it.
    /// </summary>
    private static Journey WithNotice(string json)
    {
        var game = new Journey(new() { SavesScreens = false });
        game.Backend.Core.Tables.Replace("SERVER_NOTICE", JsonSerializer.Deserialize<JsonElement>(json));
        return game.WithGuest().Relaunch().Tap("Menu").Tap("Notices");
    }
}
