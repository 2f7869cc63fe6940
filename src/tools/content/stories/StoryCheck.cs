/*
 * Compares compiled stories with the title tables, then goes through each story's records for the
 * assets, characters and choices they refer to. A story counts as a chat as soon as one record has
 * ChatMode, and that answer is passed on, because chats need portraits and cannot recall choices.
 * The constants come from StoryCompiler, so both must agree on what a record's values mean.
 */
namespace BloomDrop.Content;

/// <summary>Each story has its title, and all that its records name exists.</summary>
internal sealed class StoryCheck : ICheck
{
    private static readonly string[] TitleTables = ["MAIN_STORY_TITLE", "SUB_STORY_TITLE", "COLLECTION_STORY_TITLE"];

    public void Check(ContentSet content)
    {
        content.RequireUnique("VN_CHARACTER_INFO", "CHARACTER");

        var stories = StoryStep.Stories(content);
        // A lookup gives an empty group for an unknown key, so a story without a title counts 0
        // below and fails just as one with two titles does.
        var titles = TitleTables.SelectMany(content.Table).ToLookup(title => title.Text("DIRECTION_FILE"));
        foreach (var title in titles.Where(title => !stories.ContainsKey(title.Key)))
            content.Report(title.First().Where, $"there is no story \"{title.Key}\"");

        foreach (var (name, records) in stories)
        {
            var start = content.Find($"Scripts/{StoryStep.TableFolder}{name}.json")!.Source;
            content.Require(records.Count > 0, start, "the story has no lines");
            content.Require(titles[name].Count() == 1, start, "a story has one row in the title tables");

            var isChat = records.Any(record => record.Int("MODE") == StoryCompiler.ChatMode);
            foreach (var title in titles[name])
            {
                var isTitledChat = title.Int("MODE") == (int)Game.StoryTitleTableData.kMODE.Chatting;
                content.Require(isChat == isTitledChat, title.Where, "MODE and the story's @chat disagree");
            }

            foreach (var record in records)
            {
                CheckScenery(content, record);
                CheckCast(content, record);
                CheckSpeaker(content, record.Child("SCRIPT"), isChat);
                CheckMemories(content, record.Child("SCRIPT"), name, isChat);
            }
        }
    }

    /// <summary>
    /// Each Need turns one field into an asset path: FILE_NAME "garden" under BG asks for
    /// BG/garden.png. An empty field asks for nothing, nor does the StopMusic value, which is no
    /// file name.
    /// </summary>
    private static void CheckScenery(ContentSet content, Row record)
    {
        void Need(string part, string key, string asset)
        {
            if (record.Child(part).Text(key) is not ("" or StoryCompiler.StopMusic) and var name)
                content.RequireAsset(asset.Replace("*", name), record.Where);
        }

        Need("BG", "FILE_NAME", "BG/*.png");
        Need("BG", "STAGE", "Stage/*.prefab");
        Need("ILLUST", "BG_NAME", "Illust/*.png");
        Need("ILLUST", "FILE_NAME", "Illust/*.png");
        Need("SCRIPT", "PHOTO", "Illust/*.png");
        Need("SOUND", "BGM", "Sound/BGM/*.ogg");
        Need("SOUND", "SFX", "Sound/SFX/*.wav");
    }

    private static void CheckCast(ContentSet content, Row record)
    {
        var figures = 0;
        foreach (var character in record.Children("CHARACTER"))
        {
            var (code, face) = (character.Int("CODE"), character.Int("FACE"));
            var info = Info(content, code);
            // The first matching arm wins, so LIVE2D goes before DOLL. A character with neither,
            // or with no row at all, gets the default and is drawn from flat pictures: code 1002
            // with face 3 needs Character/1002 and Character/1002_3.
            var figure = info switch
            {
                not null when info.Flag("LIVE2D") => (Asset: $"{code}.prefab", Folder: "Live2D/Standing"),
                not null when info.Int("DOLL") != 0 => (Asset: $"{code}_SkeletonData.asset", Folder: "Spine"),
                _ => default,
            };

            if (figure == default)
            {
                content.RequirePicture($"Character/{code}", record.Where);
                content.RequirePicture($"Character/{code}_{face}", record.Where);
                continue;
            }

            // Flat pictures have already moved on to the next character, so they do not count
            // towards the limit of one.
            figures++;
            content.RequireAsset($"{figure.Folder}/{figure.Asset}", record.Where);
            content.RequirePicture($"{figure.Folder}/{code}/face_{face}", record.Where);
        }

        content.Require(figures <= 1, record.Where, "animated figures all stand in the middle: one at a time");
    }

    private static void CheckSpeaker(ContentSet content, Row script, bool isChat)
    {
        var code = script.Int("NAME_CODE");
        // Comes before the return below, since in a chat the player and code 0 need a portrait
        // too.
        if (isChat)
            content.RequirePicture($"Atlas/Chatting/{code}", script.Where);
        // Code 0 is what the compiler writes for a monologue; neither it nor the player is looked
        // up as a character.
        if (code is 0 or StoryCompiler.Player)
            return;

        content.RequireServerText(code, script.Where);
        content.Require(Info(content, code) is not null, script.Where, $"VN_CHARACTER_INFO has no character {code}");
    }

    private static void CheckMemories(ContentSet content, Row script, string story, bool isChat)
    {
        var memories = script.Children("MEMORY").ToList();
        content.Require(!isChat || memories.Count == 0, script.Where, "a chat cannot recall a choice");

        var english = script.Child("TEXT").Text(Language.All[0].TableKey);
        // As many braces as memories, with every number from 0 present, means that each hole
        // occurs exactly once. For two memories "{1} and {0}" passes, while "{0} and {0}" fails
        // for want of {1}. Without memories the text may hold no opening brace.
        var isFilled = english.Count('{') == memories.Count
            && Enumerable.Range(0, memories.Count).All(hole => english.Contains($"{{{hole}}}"));
        content.Require(isFilled, script.Where, "a line has one {n} hole for each @recall");

        // Choices are stored when their story ends, so a story cannot recall its own.
        foreach (var memory in memories)
        {
            var isKnown = memory.Text("STORY") != story && StoryStep.Options(content, memory).Any();
            content.Require(isKnown, script.Where, "@recall names no choice of another story");
        }
    }

    /// <summary>
    /// Null when the table has no such character: CheckCast then falls back to flat pictures, while
    /// CheckSpeaker fails the line.
    /// </summary>
    private static Row? Info(ContentSet content, int code) =>
        content.Table("VN_CHARACTER_INFO").FirstOrDefault(row => row.Int("CHARACTER") == code);
}
