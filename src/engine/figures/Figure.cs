/*
 * Plays animations on layered tracks and draws a rig's bones in the pose that results. OnFrame
 * only moves time on, raises cues and completions, and hands a track over to the one queued behind
 * it. Draw rebuilds the whole pose from the tracks' positions, so a cleared track leaves no trace
 * in it. The pose and picture arrays are indexed like the rig's bones and must be filled by Pose
 * before Place or the drawing loop reads them.
 */
namespace Pellmoor.Engine.Figures;

/// <summary>Plays and draws a rig. A higher track overrides the lines that it shares with a lower one.</summary>
public sealed class Figure(Rig rig) : Renderer
{
    const int TrackCount = 3;
    /// <summary>
    /// Counts the channels by the last one, so Alpha must stay at the end of the enum.
    /// </summary>
    const int ChannelCount = (int)Channel.Alpha + 1;

    readonly Track?[] tracks = new Track?[TrackCount];
    readonly Dictionary<string, string?> attachments = [];
    readonly Dictionary<string, Picture> painted = [];
    readonly float[,] pose = new float[rig.Bones.Length, ChannelCount];
    readonly string?[] pictures = new string?[rig.Bones.Length];

    /// <summary>Raised with the name of each <see cref="Motion.Cue"/> that play passes.</summary>
    public event Action<string>? Cued;

    /// <summary>The hue that the rig's reds are painted in.</summary>
    public Hue Skin
    {
        get;
        // Pictures are cached by name alone, so a new hue must empty the cache or the old paint
        // would go on showing.
        set { field = value; painted.Clear(); }
    } = Palette.Red;

    /// <summary>The animation that loops on track 0 from the start, if nothing else has been asked for.</summary>
    public string? StartsWith { get; set; }

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public float TimeScale { get; set; } = 1;

    public bool Has(string animation) => rig.Find(animation) is not null;

    public Track? Current(int track = 0) => tracks[track];

    public bool IsPlaying(string animation, int track = 0) => tracks[track]?.Motion.Name == animation;

    /// <summary>
    /// Starts again from zero even if the same animation is playing, and drops whatever was queued,
    /// since the queue hangs on the replaced track.
    /// </summary>
    public Track Play(string animation, bool loop = true, int track = 0) => tracks[track] = new Track(MotionCalled(animation), loop);

    /// <summary>Plays an animation when those before it on the track have run once, and a delay has passed.</summary>
    public void Queue(string animation, bool loop = true, float delay = 0, int track = 0)
    {
        var queued = new Track(MotionCalled(animation), loop) { StartDelay = delay };
        var last = tracks[track];
        while (last?.Next is not null) last = last.Next;
        if (last is null) tracks[track] = queued;
        else last.Next = queued;
    }

    public void Clear(int track = 0) => tracks[track] = null;

    /// <summary>Hangs another picture on a bone until <see cref="ResetAttachments"/>.</summary>
    public void Attach(string bone, string? picture) => attachments[rig.Bones[rig.IndexOf(bone)].Name] = picture;

    public void ResetAttachments() => attachments.Clear();

    protected override void OnWake()
    {
        // Asking for them now gets them ready before an animation needs them.
        foreach (string picture in rig.Pictures) Painted(picture);
        if (StartsWith is not null && tracks[0] is null) Play(StartsWith);
    }

    protected override void OnFrame()
    {
        for (int i = 0; i < TrackCount; i++)
        {
            if (tracks[i] is not { } track) continue;
            Advance(track);
            // A cue or completion handler may have called Play or Clear, so the track must still
            // be the current one before its successor takes over. A loop's time is never wrapped:
            // with a duration of 2 and a delay of 0.5, the change comes at 2.5, inside the second
            // round.
            if (tracks[i] == track && track.Next is { } next && track.Time >= track.Motion.Duration + next.StartDelay) tracks[i] = next;
        }
    }

    protected override void Draw(Painter painter)
    {
        Pose();
        // Read once, before the loop overwrites the painter's transform. The flip comes first, so
        // it mirrors about the figure's own origin.
        var origin = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * painter.Transform;
        for (int bone = 0; bone < pictures.Length; bone++)
        {
            if (pictures[bone] is not { } name) continue;
            var picture = Painted(name);
            var (place, alpha) = Place(bone);
            painter.Transform = place * origin;
            painter.Picture(picture, Rect.Around(default, picture.Size), Color.WithAlpha(Color.A * alpha));
        }
    }

    Picture Painted(string name) => painted.TryGetValue(name, out var picture) ? picture : painted[name] = Skin.Paint(name);

    Motion MotionCalled(string name) => rig.Find(name) ?? throw new ArgumentException($"The rig has no animation called {name}.");

    void Advance(Track track)
    {
        float before = track.Time;
        track.Time += Time.Delta * TimeScale * track.TimeScale;
        foreach (var (time, cue) in track.Motion.Cues)
            if (Passed(time)) Cued?.Invoke(cue);
        if (Passed(track.Motion.Duration)) track.Completed?.Invoke();

        // A loop passes a moment when the count of whole rounds since it goes up: with duration 2
        // and moment 0.5, going from 2.4 to 2.6 lifts the floor from 0 to 1. Without looping, the
        // test for zero lets a cue at time 0 sound on the first step.
        bool Passed(float moment) => track.Loops
            ? MathF.Floor((track.Time - moment) / track.Motion.Duration) > MathF.Floor((before - moment) / track.Motion.Duration)
            : (before < moment || before == 0) && track.Time > before && track.Time >= moment;
    }

    void Pose()
    {
        for (int bone = 0; bone < pictures.Length; bone++)
        {
            for (var channel = Channel.X; channel <= Channel.Alpha; channel++) pose[bone, (int)channel] = channel < Channel.ScaleX ? 0 : 1;
            pictures[bone] = attachments.GetValueOrDefault(rig.Bones[bone].Name, rig.Bones[bone].Picture);
        }
        // Later tracks overwrite values rather than blend them, which is what gives higher tracks
        // precedence.
        foreach (var track in tracks)
        {
            if (track is null) continue;
            foreach (var (bone, channel, curve) in track.Motion.Lines)
                pose[rig.IndexOf(bone), (int)channel] = curve.Evaluate(track.Position);
            // Swaps win over attachments because they are written later. With 4 pictures over 2
            // seconds, position 1.2 gives index 2; position 2 gives 4, which the clamp brings back
            // to 3.
            foreach (var (bone, shown) in track.Motion.Swaps)
                pictures[rig.IndexOf(bone)] =
                    shown[Math.Clamp((int)(track.Position / track.Motion.Duration * shown.Length), 0, shown.Length - 1)];
        }
    }

    (Matrix3x2 Place, float Alpha) Place(int index)
    {
        var bone = rig.Bones[index];
        // The mirror follows the motion's own shift but precedes the bone's offset, so a mirrored
        // bone at X 10 moved by 3 lands at 7.
        var place = Matrix3x2.CreateScale(Value(Channel.ScaleX), Value(Channel.ScaleY))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(bone.Angle + Value(Channel.Angle)))
            * Matrix3x2.CreateTranslation(Value(Channel.X), Value(Channel.Y))
            * Matrix3x2.CreateScale(bone.Mirrored ? -1 : 1, 1)
            * Matrix3x2.CreateTranslation(bone.X, bone.Y);
        if (bone.Parent is null) return (place, Value(Channel.Alpha));
        // Climbs to the root, so parents may stand anywhere in the array but must not form a ring.
        // Opacity multiplies on the way: 0.5 under 0.5 draws at 0.25.
        var parent = Place(rig.IndexOf(bone.Parent));
        return (place * parent.Place, Value(Channel.Alpha) * parent.Alpha);

        float Value(Channel channel) => pose[index, (int)channel];
    }
}
