using Gumtrop.Workbench;

namespace Gumtrop.Game.Tests.Journey;

public sealed class MonkeyTests
{
    /// <summary>The monkey throws what it finds: an exception of the game, a balance below zero, or a screen with no way out.</summary>
    [Fact]
    public void AFewThousandRandomInputsLeaveTheGameSoundAndFindTheirWayOut()
    {
        using var monkey = new Monkey(seed: 7);
        while (monkey.Inputs < 3000)
        {
            monkey.Act();
        }

        monkey.FindAWayOut();

        Assert.All(["tap", "click", "block", "double", "Escape", "minimise", "clock", "network"], kind => Assert.True(monkey.Made[kind] > 10, kind));
    }
}
