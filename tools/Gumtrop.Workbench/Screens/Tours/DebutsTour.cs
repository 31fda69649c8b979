namespace Gumtrop.Workbench;

/// <summary>Every level that introduces a kind, with its tutorial or its hint open.</summary>
internal sealed class DebutsTour : ITour
{
    public void Walk(Photographer camera)
    {
        using var game = camera.Boot();
        foreach (var (kind, level) in DrawnLevel.Debuts.OrderBy(debut => debut.Value))
        {
            game.EnterLevel(level);
            camera.Snap(game, $"{level}-{kind}", 3.4f);
        }
    }
}
