namespace Gumtrop.Versus;

/// <summary>A duellist who looks out of a ring in their own colours.</summary>
public sealed class Portrait : Component
{
    private const float NaturalSide = 300;

    public required Image OuterRing { get; init; }

    public required Image AvatarBg { get; init; }

    public required Image CharacterAvatar { get; init; }

    /// <summary>Stands in for the still picture while the portrait is animated.</summary>
    public required Rig Figure { get; init; }

    /// <summary>The band in front, which hides where the figure ends.</summary>
    public required Image TopRing { get; init; }

    /// <summary>A portrait of the player, until another is shown.</summary>
    public static Portrait Build(float side)
    {
        var player = ZV_AllAvatarsData.Current.Player;
        var node = new Node("Portrait").Sized(side);
        var frame = node.Add("Frame").Zoomed(side / NaturalSide);
        frame.Attach(new ZarvelFrame());
        var portrait = node.Attach(new Portrait
        {
            OuterRing = frame.Add(new Image("versus/portrait#ring")),
            AvatarBg = frame.Add(new Image("versus/portrait#ground")),
            CharacterAvatar = frame.Add(new Image(player.AvatarSprite).At(0, 4)),
            Figure = frame.Add(new Rig(player.SkeletonDataAsset).At(0, 4)),
            TopRing = frame.Add(new Image("versus/portrait#band")),
        });
        portrait.Show(player);
        return portrait;
    }

    /// <summary>A portrait of whoever the opponent is.</summary>
    public static Portrait BuildOpponent(float side)
    {
        var portrait = Build(side);
        portrait.Node.Attach(new AIAvatarUIUnit { Portrait = portrait });
        return portrait;
    }

    public void Show(ZV_AvatarData avatar, bool isAnimated = true)
    {
        OuterRing.Tint = Utilities.GetColorFromHexValue(avatar.OuterRingColor_HexCode);
        AvatarBg.Tint = Utilities.GetColorFromHexValue(avatar.CharacterBgColor_HexCode);
        TopRing.Tint = Utilities.GetColorFromHexValue(avatar.TopRingColor_HexCode);
        CharacterAvatar.Key = avatar.AvatarSprite;
        CharacterAvatar.Enabled = !isAnimated;
        Figure.Enabled = isAnimated;
        if (isAnimated)
        {
            Figure.Load(avatar.SkeletonDataAsset);
        }
    }
}

/// <summary>Marks the frame round a duellist.</summary>
public sealed class ZarvelFrame : Component;
