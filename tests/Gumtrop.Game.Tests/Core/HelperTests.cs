/*
 * Exercises the small helpers of the core: board placement, device detection, the support mail,
 * sheet readers, tweens and a two-key table. A fresh driver with nearly empty scenes is started
 * for each test and disposed after it, so the static instances can be set freely. Work that is
 * queued or animated takes effect only when the driver steps or runs, which is why several tests
 * do so before they assert.
 */
using Gumtrop.Scripts;
using SP18columnsLength_Vectors;

namespace Gumtrop.Game.Tests.Core;

public sealed class HelperTests : IDisposable
{
    private readonly Driver game = CoreGame.Start();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, -2f)]
    [InlineData(16, -2.24f)]
    [InlineData(66, -1.76f)]
    [InlineData(-1, -2f)]
    public void SomeLevelsShiftTheBoard(int level, float x)
    {
        GameController.instance.ActiveLevel = level;

        Assert.True(Vector3.Distance(new Vector3(x, -2.07f, 5), GameConstants.GetBoardPosition(0, 0)) < 0.001f);
    }

    /// <summary>
    /// The first screen measures about 10.1 inches across with a ratio of 1.6. The second is 6.7
    /// inches and long, and the third is squat at 1.33 but only 6.4 inches, so shape alone does not
    /// make a tablet.
    /// </summary>
    [Theory]
    [InlineData(1920, 1200, 224, DeviceType.Tablet)]
    [InlineData(2400, 1080, 393, DeviceType.Phone)]
    [InlineData(2048, 1536, 400, DeviceType.Phone)]
    public void ATabletIsLargeAndSquat(int width, int height, float dpi, DeviceType expected)
    {
        (DeviceInfo.Current.ScreenWidth, DeviceInfo.Current.ScreenHeight, DeviceInfo.Current.Dpi) = (width, height, dpi);

        Assert.Equal(expected, Utilities.GetDeviceType());
    }

    [Fact]
    public void TheSupportMailKeepsAmpersandsInsideItsSubjectAndBody()
    {
        UserSettings.instance.BuildNumString = "#7";

        KelvoCommonsStatic.OpenMailApp();

        // A raw ampersand in the subject would split it into another field here. OriginalString
        // keeps the escapes as they were written.
        var fields = Assert.Single(game.OpenedLinks).OriginalString.Split('?')[1].Split('&');
        Assert.Equal("subject=Feedback%20%26%20suggestions", fields[0]);
        Assert.EndsWith("%237%0A%0A________", fields[1]);
    }

    [Fact]
    public void OfflineTheInternetRuleIsTheOneLastHeard()
    {
        DeviceInfo.Current.IsNetworkReachable = false;
        Prefs.SetInt("isInternetMandatoryToPlay_Android", 1);

        // Called from another thread, the rule must not change until the driver's next step, so it
        // is still false after Join and true only after Step.
        var worker = new Thread(() => GameController.instance.OnFirebaseInitialized(false));
        worker.Start();
        worker.Join();
        Assert.False(GameController.instance.IsInternetMandatory);
        game.Step();

        Assert.True(GameController.instance.IsInternetMandatory);
    }

    [Fact]
    public void ASheetFillsTheLevelTableAndLevelsBeyondItKeepTheirFile()
    {
        var sheet = new FileInfo(game.Host.Options.DataDirectory + CSVToLevelAdditionalData.SheetPath);
        sheet.Directory!.Create();
        // The header and the empty line add no row, and the unreadable or missing cells of level 2
        // become 0. Skip(1) below passes over level 0.
        File.WriteAllLines(sheet.FullName, ["level,old,toughness,new", "0,0,0,0", "1,30,2,26", "2,x", ""]);
        var table = new LevelsAdditionalDetails { movesValue = [new(20), new(25)] };

        new CSVToLevelAdditionalData { levelsAdditionalDetailsContainer = table }.ReadCsvFileAndLoadDataToScriptableObject();

        Assert.Equal([new(1, 30, 26, LevelToughnessType.VeryHard), new(2, 0, 0, 0)], table.additionDetailsDatasList.Skip(1));
        // Level 3 is not in the table, so it gets the caller's 40 moves and normal toughness.
        Assert.Equal((26, 40, LevelToughnessType.Normal), (table.MovesOf(1, 40), table.MovesOf(3, 40), table.ToughnessOf(3)));

        // Refills the table from movesValue, whose first entry belongs to level 1.
        table.GetMoves();
        Assert.Equal([(1, 20), (2, 25)], table.additionDetailsDatasList.Select(row => (row.levelNumber, row.newMovesCount)));
    }

    [Fact]
    public void TheShippedTableHoldsEachLevelAtItsOwnPosition() => Assert.All(
        LevelsAdditionalDetails.Current.additionDetailsDatasList, (row, position) => Assert.Equal(position, row.levelNumber));

    [Fact]
    public void AStartInAnotherSceneGoesBackToTheSplash()
    {
        game.SwitchTo(SceneName.SCENE_GAME);
        // Replaces the splash scene with one that holds the same check, so the test also shows
        // that the check does not add a second one on arrival.
        Stage.Register(SceneName.SCENE_SPLASH, root => root.Add(new CheckForSplshSceneOnStart()));

        Stage.Root.Add(new CheckForSplshSceneOnStart());
        game.Run(0.1f);

        Assert.Equal(SceneName.SCENE_SPLASH, Stage.SceneName);
        Assert.Single(Stage.FindAll<CheckForSplshSceneOnStart>());
    }

    [Fact]
    public void TheSheetReadersSplitWithoutQuotingAndKeepEmptyCells()
    {
        const string Sheet = "key,EN\nplay,,x";
        // The stale entry must be gone after reading, which shows that the list is replaced and
        // not appended to.
        var cells = new LocalizationLanguageData { dataValues = { "stale" } };
        Stage.Root.Holding(new GumtropCSVReader { gumtropTextAsset = Sheet, LanguageData = cells }, new CSVReader { CsvText = Sheet });
        game.Step();
        CSVReader.WriteFile(Sheet);

        Assert.Equal(["key", "EN", "play", "", "x"], cells.dataValues);
        Assert.Contains("play |  | x", game.LogLines);
        Assert.Equal(Sheet, CSVReader.ReadFile());
    }

    [Theory]
    [InlineData(GameModeType.GumtropMode, "12::7.1")]
    [InlineData(GameModeType.ZarvelMode, "40::7.1")]
    public void TheSmallPrintNamesTheLevelOfTheModeBeingPlayed(GameModeType mode, string expected)
    {
        var state = GameController.instance;
        (state.GameMode, state.ActiveLevel, state.ZV_ActiveLevel, UserSettings.instance.BuildNumString) = (mode, 12, 40, "7.1");
        var label = Stage.Root.Add(Theme.Value("", Theme.Plain(30)));

        label.Node.Attach(new DisplayBuildAndLevelDetail { LevelNumBelow_Settings = label });
        game.Step();

        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void ALeftoverPluginFolderIsRemovedAndThenReportedMissing()
    {
        var folder = Directory.CreateDirectory(DataDirectory.PathOf("Plugins/AdNetwork/old")).Parent!;

        CheckForSplshSceneOnStart.DeleteFileDuplicates();
        // The first call removes the folder with its contents. Only the second finds nothing, so
        // the message must appear exactly once.
        CheckForSplshSceneOnStart.DeleteFileDuplicates();

        Assert.Single(game.LogLines, folder.FullName + " : Not Found");
    }

    [Fact]
    public void TheHintFadesAGroupDownToAThirdAndBack()
    {
        var block = new Node();
        var hint = Utilities.AnimatePotentialMatches([block]);
        var tenths = new List<int>();
        // Stepping the enumerator by hand needs no driver time. Rounding to tenths hides float
        // error, and the 3 comes twice because the way back starts from the lowest value.
        while (hint.MoveNext())
        {
            tenths.Add((int)MathF.Round(block.Alpha * 10));
        }

        Assert.Equal([10, 9, 8, 7, 6, 5, 4, 3, 3, 4, 5, 6, 7, 8, 9, 10], tenths);
    }

    [Fact]
    public void SmallTweensReachTheirEndAndAFadePutsItsFirstColourBack()
    {
        var image = Stage.Root.Add(new Image("icons/star") { Tint = Utilities.GetColorFromHexValue("00FF00") });
        var ended = 0;
        Utilities.ChangeImageAlpha(image, 1, 0.25f, onComplete: () => ended++);
        Utilities.ShowFillingFillImage(image, 0, 0.5f, onCompleteAction: () => ended++);
        Utilities.DoFloatValueChange();
        // Changing the tint during the fade must not last: the end restores the green it started
        // with, at an alpha of 0.25.
        image.Tint = Color.White;

        game.Run(1.1f);

        Assert.Equal((new Color(0, 1, 0, 0.25f), 0.5f, 2), (image.Tint, image.Fill, ended));
        Assert.Contains(game.LogLines, line => float.TryParse(line, out var sine) && sine < -0.9f);
    }

    [Fact]
    public void ATwoKeyTableMakesItsInnerTablesOnDemand()
    {
        var table = new MultiKeyDictionary<string, int, string>();
        table["moves"][3] = "few";

        // Merely reading "stars" creates its empty inner table, so Count is 2 although only
        // "moves" has an entry.
        Assert.Empty(table["stars"]);
        Assert.Equal((true, false, 2), (table.ContainsKey("moves", 3), table.ContainsKey("stars", 3), table.Count));
    }
}
