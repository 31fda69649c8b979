/*
 * Poses and draws the rig for one frame. Paint first has Pose write each limb's local state from
 * the clip at the current time, then draws the shown limbs in index order, so later ones cover
 * earlier ones. MatrixOf turns one limb's state into a matrix, and Paint chains these up to the
 * root.
 */
namespace Gumtrop.Platform.Graphics;

public sealed partial class Rig
{
    internal override void Paint(Painter painter)
    {
        if (Data is null)
        {
            return;
        }

        Pose(Data);
        var frame = Fit(Data.Size);
        for (var i = 0; i < limbs.Length; i++)
        {
            if (limbs[i] is not { IsShown: true, Sprite: { } sprite })
            {
                continue;
            }

            var (pose, alpha) = (Matrix3x2.Identity, 1f);
            // The limb's own matrix comes first, then its ancestors', until the root's parent of
            // -1 ends the walk. A hidden ancestor still moves and fades what it carries.
            for (var bone = i; bone >= RigData.Root; bone = Data.Bones[bone].Parent)
            {
                pose *= MatrixOf(limbs[bone], Data.Bones[bone].Pivot);
                alpha *= limbs[bone].Alpha;
            }

            painter.Draw(ref limbs[i].Raster, sprite, frame, pose, Color.White.WithAlpha(alpha));
        }
    }

    private static Matrix3x2 MatrixOf(in Limb limb, Vector2 pivot)
    {
        var matrix = Matrix3x2.CreateScale(limb.Scale, pivot);
        if (limb.Rotation != 0)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(limb.Rotation), pivot);
        }

        // Added last, so the limb's own scale and rotation leave its offset unchanged.
        matrix.Translation += limb.Offset;
        return matrix;
    }

    private void Pose(RigData data)
    {
        // Scale tracks multiply, so without this reset they would compound from frame to frame.
        for (var i = 0; i < limbs.Length; i++)
        {
            ref var limb = ref limbs[i];
            (limb.Offset, limb.Scale, limb.Rotation, limb.Alpha) = (Vector2.Zero, Vector2.One, 0, data.Bones[i].RestAlpha);
        }

        foreach (var track in clip?.Tracks ?? [])
        {
            ref var limb = ref limbs[track.Bone];
            var value = track.Curve.At(time);
            switch (track.Channel)
            {
                case RigChannel.X: limb.Offset.X = value; break;
                case RigChannel.Y: limb.Offset.Y = value; break;
                case RigChannel.Rotation: limb.Rotation = value; break;
                // Scale 2 with ScaleX 0.5 gives (1, 2), in either order.
                case RigChannel.Scale: limb.Scale *= value; break;
                case RigChannel.ScaleX: limb.Scale.X *= value; break;
                case RigChannel.ScaleY: limb.Scale.Y *= value; break;
                case RigChannel.Alpha: limb.Alpha = value; break;
            }
        }
    }
}
