namespace Gumtrop.Platform.Graphics;

/// <summary>A drawing whose pieces move by named clips and are shown by named skins. It starts with its "idle" clip, if it has one.</summary>
public sealed partial class Rig : Graphic
{
    private Limb[] limbs = [];
    private RigClip? clip;
    private string? nextClip;
    private bool loops;
    private float time;
    private int playCount;

    public Rig(string key, string? variant = null) => Load(key, variant);

    public RigData? Data { get; private set; }

    /// <summary>The colour variant of all pieces.</summary>
    public string? Variant
    {
        get;
        set
        {
            field = value;
            var pieces = Data?.Pieces(value) ?? [];
            for (var i = 0; i < pieces.Length; i++)
            {
                limbs[i].Sprite = pieces[i];
            }
        }
    }

    public string Skin
    {
        get;
        set
        {
            if (Data?.Skins.GetValueOrDefault(value) is not { } shown)
            {
                ReportMissing("skin", value);
                return;
            }

            field = value;
            for (var i = 0; i < limbs.Length; i++)
            {
                limbs[i].IsShown = shown.Contains(Data.Bones[i].Name);
            }
        }
    } = "default";

    public string? Clip => clip?.Name;

    /// <summary>False once a clip that does not loop holds its last pose.</summary>
    public bool IsPlaying => clip is not null && (loops || time < clip.Duration);

    public float Speed { get; set; } = 1;

    /// <summary>Becomes another drawing, in its first skin and at rest or idling.</summary>
    public void Load(string key, string? variant = null)
    {
        Data = RigData.Find(key);
        limbs = new Limb[Data?.Bones.Length ?? 0];
        Variant = variant;
        Skin = Data is null || Data.Skins.ContainsKey("default") ? "default" : Data.Skins.Keys.First();
        AdoptNaturalSize(Data?.Size);
        Stop();
        if (HasClip("idle"))
        {
            Play("idle");

            // A board full of one kind should not breathe in step.
            time = loops ? Chance.Decoration.Value * clip!.Duration : 0;
        }
    }

    public bool HasClip(string name) => Data?.ClipsByName.ContainsKey(name) ?? false;

    public bool HasSkin(string name) => Data?.Skins.ContainsKey(name) ?? false;

    public float DurationOf(string name) => Data?.ClipsByName.GetValueOrDefault(name)?.Duration ?? 0;

    /// <param name="name">The clip, from its start.</param>
    /// <param name="then">The clip that follows when this one has played once.</param>
    /// <param name="loop">Overrules whether the clip loops.</param>
    public void Play(string name, string? then = null, bool? loop = null)
    {
        if (Data?.ClipsByName.GetValueOrDefault(name) is not { } found)
        {
            ReportMissing("clip", name);
            return;
        }

        (clip, nextClip, loops, time) = (found, then, then is null && (loop ?? found.Loops), 0);
        playCount++;
    }

    /// <summary>Plays a clip once, and waits until it has ended or given way to another.</summary>
    public Task PlayOnce(string name, string? then = null)
    {
        Play(name, then, loop: false);
        var thisPlay = playCount;
        return Wait.Until(() => playCount != thisPlay || loops || !IsPlaying || !IsRunning, this);
    }

    /// <summary>Returns to the pose in which it was drawn.</summary>
    public void Stop() => clip = null;

    /// <summary>Shows or hides one piece, until the skin is set again.</summary>
    public void ShowPiece(string bone, bool shown) => ChangeLimb(bone, (ref Limb limb) => limb.IsShown = shown);

    /// <summary>Gives one piece a colour of its own, until the variant is set again.</summary>
    public void ColorPiece(string bone, string? variant) => ChangeLimb(bone, (ref Limb limb) => limb.Sprite = Data!.Piece(bone, variant));

    internal override Component? CloneLook() => Data is null
        ? null
        : new Rig(Data.Key, Variant) { Skin = Skin, Tint = Tint, limbs = [.. limbs], clip = clip, loops = loops, time = time };

    protected override void OnAttached() => AdoptNaturalSize(Data?.Size);

    protected override void OnFrame()
    {
        if (clip is null)
        {
            return;
        }

        time += Clock.Delta * Speed;
        if (loops)
        {
            time %= clip.Duration;
        }
        else if (time >= clip.Duration && nextClip is { } next)
        {
            nextClip = null;
            Play(next);
        }
    }

    private void ChangeLimb(string bone, LimbChange change)
    {
        if (Array.FindIndex(Data?.Bones ?? [], each => each.Name == bone) is >= 0 and var index)
        {
            change(ref limbs[index]);
        }
        else
        {
            ReportMissing("bone", bone);
        }
    }

    private void ReportMissing(string what, string name)
    {
        if (Data is not null)
        {
            Log.ErrorOnce($"Missing asset: {what} {name} of rig {Data.Key}");
        }
    }

    private delegate void LimbChange(ref Limb limb);

    /// <summary>A bone as this one rig shows it.</summary>
    private struct Limb
    {
        public Sprite? Sprite;
        public Raster? Raster;
        public bool IsShown;
        public Vector2 Offset;
        public Vector2 Scale;
        public float Rotation;
        public float Alpha;
    }
}
