using Gumtrop.Scripts;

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

        var fields = Assert.Single(game.OpenedLinks).OriginalString.Split('?')[1].Split('&');
        Assert.Equal("subject=Feedback%20%26%20suggestions", fields[0]);
        Assert.EndsWith("%237%0A%0A________", fields[1]);
    }

    [Fact]
    public void OfflineTheInternetRuleIsTheOneLastHeard()
    {
        DeviceInfo.Current.IsNetworkReachable = false;
        Prefs.SetInt("isInternetMandatoryToPlay_Android", 1);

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
        File.WriteAllLines(sheet.FullName, ["level,old,toughness,new", "0,0,0,0", "1,30,2,26", "2,x", ""]);
        var table = new LevelsAdditionalDetails { movesValue = [new(20), new(25)] };

        new CSVToLevelAdditionalData { levelsAdditionalDetailsContainer = table }.ReadCsvFileAndLoadDataToScriptableObject();

        Assert.Equal([new(1, 30, 26, LevelToughnessType.VeryHard), new(2, 0, 0, 0)], table.additionDetailsDatasList.Skip(1));
        Assert.Equal((26, 40, LevelToughnessType.Normal), (table.MovesOf(1, 40), table.MovesOf(3, 40), table.ToughnessOf(3)));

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
        Stage.Register(SceneName.SCENE_SPLASH, root => root.Add(new CheckForSplshSceneOnStart()));

        Stage.Root.Add(new CheckForSplshSceneOnStart());
        game.Run(0.1f);

        Assert.Equal(SceneName.SCENE_SPLASH, Stage.SceneName);
        Assert.Single(Stage.FindAll<CheckForSplshSceneOnStart>());
    }
}
