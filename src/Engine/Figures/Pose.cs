namespace Zelmora.Engine.Figures;

/// <summary>Where each part of a rig is and which look it has, at one moment of a clip.</summary>
internal sealed class Pose(Rig rig)
{
    private readonly Joint[] joints = new Joint[rig.Parts.Length];
    private readonly Joint[] held = new Joint[rig.Parts.Length];
    private readonly float[] bearings = new float[rig.Parts.Length];

    /// <summary>For each part, from where it is drawn in the picture to where it is now, both with y down.</summary>
    public Matrix3x2[] Placements { get; } = new Matrix3x2[rig.Parts.Length];

    public string[] Looks { get; } = new string[rig.Parts.Length];

    /// <summary>Keeps the present pose as the one that the next clip eases out of.</summary>
    public void Hold() => joints.CopyTo(held, 0);

    /// <param name="progress">The share of the clip that has run.</param>
    /// <param name="blend">0 for the held pose, 1 for the clip's own.</param>
    public void Strike(Clip clip, float progress, float blend)
    {
        for (var i = 0; i < joints.Length; i++)
            (joints[i], Looks[i]) = (new Joint { Scale = Vector2.One }, rig.Parts[i].Shown);

        foreach (var track in clip.Tracks)
        {
            if (rig.IndexOf(track.Part) is >= 0 and var part)
                Apply(track, progress, part);
        }

        foreach (var part in rig.ParentsFirst)
        {
            if (blend < 1)
                joints[part] = Joint.Between(held[part], joints[part], Track.Smooth(blend));
            Place(part);
        }
    }

    private void Apply(Track track, float progress, int part)
    {
        ref var joint = ref joints[part];
        switch (track.Channel)
        {
            case Channel.X: joint.Shift.X = track.ValueAt(progress); break;
            case Channel.Y: joint.Shift.Y = track.ValueAt(progress); break;
            case Channel.Turn: joint.Turn = track.ValueAt(progress); break;
            case Channel.Width: joint.Scale.X = track.ValueAt(progress); break;
            case Channel.Height: joint.Scale.Y = track.ValueAt(progress); break;
            case Channel.Show: Looks[part] = track.LookAt(progress); break;
        }
    }

    private void Place(int index)
    {
        var (part, joint) = (rig.Parts[index], joints[index]);
        var side = part.IsMirrored ? -1 : 1;
        var (carried, inherited) = part.Parent < 0 ? (Matrix3x2.Identity, 0) : (Placements[part.Parent], bearings[part.Parent]);
        var turn = float.DegreesToRadians(joint.Turn * side);
        var levelling = part.IsUpright ? -inherited : 0;

        bearings[index] = inherited + levelling + turn;
        Placements[index] = Matrix3x2.CreateScale(joint.Scale, part.Pivot)
            * Matrix3x2.CreateRotation(turn, part.Pivot)
            * Matrix3x2.CreateTranslation(joint.Shift.X * side, -joint.Shift.Y)
            * Matrix3x2.CreateRotation(levelling, part.Pivot)
            * carried;
    }

    private struct Joint
    {
        public Vector2 Shift;
        public Vector2 Scale;
        public float Turn;

        public static Joint Between(Joint from, Joint to, float share) => new()
        {
            Shift = Vector2.Lerp(from.Shift, to.Shift, share),
            Scale = Vector2.Lerp(from.Scale, to.Scale, share),
            Turn = float.Lerp(from.Turn, to.Turn, share),
        };
    }
}
