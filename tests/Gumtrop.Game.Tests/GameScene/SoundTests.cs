/*
 * Checks which music and effects are heard, and when, by reading the audio the game records. Level
 * music starts with a delay after the scene opens, which is why several tests step by exact
 * amounts of time. The last test needs no running game and examines the rendered samples directly.
 */
using Gumtrop.Platform.Audio;
using Gumtrop.Workbench;
using static Gumtrop.Game.Tests.InLevel;

namespace Gumtrop.Game.Tests;

public class SoundTests
{
    [Fact]
    public void EachSceneHasItsMusicAndTheLevelsWaitsForTheBanner()
    {
        using var game = Playtest.Boot().ReachMenu();
        Assert.Equal(BGMusicController.MapClip, game.Audio.Music);

        game.StartLevel().Run(2);
        // Silent after two seconds and playing half a second later.
        Assert.Null(game.Audio.Music);
        game.Run(0.5f);
        Assert.Equal(BGMusicController.GamePlayClip, game.Audio.Music);
        Assert.True(game.Heard("button-click") > 0);

        game.Host.SetPaused(true);
        Assert.True(game.Audio.IsPaused);
    }

    [Fact]
    public void TheLevelsMusicDoesNotFollowAPlayerWhoLeftAtOnce()
    {
        using var game = Playtest.Boot().StartLevel();
        // Leaves as soon as the scene has switched, while the start of the level's music is still
        // pending. Five seconds is well past that start.
        game.RunUntil(() => !SceneDirector.IsSwitching);

        UIGameScene.instance.Return2MainMenu();
        game.Run(5);

        Assert.Equal(BGMusicController.MapClip, game.Audio.Music);
    }

    [Fact]
    public void OnlyTheFirstTwoBoostersOfTheBonusAreHeard()
    {
        using var game = Start();

        game.Win();

        // The names cover creating, using and combining boosters, and together they may be heard
        // only twice.
        Assert.Equal(2, new[] { "create-rocket", "create-bomb", "use-rocket", "use-bomb", "booster-combo" }.Sum(game.Heard));
    }

    [Fact]
    public void AnEffectsClipsTakeTurnsAndTheSwitchCountsWhenItIsDue()
    {
        using var game = Start(arrange: () => Save.SetSFXOnOff(false));
        game.WaitForBoard();

        for (var pop = 0; pop < 4; pop++)
        {
            SoundController.instance.PlaySound(GameSounds.destroyBlock2, waitTime: 0.5f, volume: 0.4f);
        }

        // The switch is turned on after the sounds were requested but before their 0.5 seconds are
        // up, and they still play.
        Save.SetSFXOnOff(true);
        Assert.Empty(game.Audio.Effects);
        game.Run(0.6f);

        var played = game.Audio.Effects.ToList();
        // Four plays use three different clips, and the fourth repeats the first.
        Assert.Equal((3, played[0], 0.4f), (played.Distinct().Count(), played[3], played[3].Volume));
    }

    [Theory]
    [InlineData(BGMusicController.MapClip)]
    [InlineData(BGMusicController.GamePlayClip)]
    public void TheMusicIsALongLoopWithoutAClickAtItsSeam(string key)
    {
        var clip = new ClipLibrary(Content.PathOf("audio")).Render(key);

        Assert.True(clip is { Loops: true, Seconds: > 60 });
        // Compares the first sample with the same channel's sample in the last frame; a large jump
        // between them would click when the loop restarts.
        Assert.InRange(clip.Samples[0] - clip.Samples[^AudioClip.Channels], -300, 300);
    }
}
