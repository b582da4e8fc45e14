namespace Plumbrook.Frame;

/// <summary>Dresses a figure in its rig's base skin plus costume and guest skins, keeping the coat colours it wears.</summary>
public static class SSkeleton
{
    public const string WorldSkinName = "MixMatch";
    public const string ScreenSkinName = "custom_skin";

    /// <summary>The combined skin last made for a floor figure.</summary>
    public static Skin mixMatchSkin = new(WorldSkinName);

    public static void SetMixMatchSkin(Figure figure, IEnumerable<string> skinNames)
    {
        if (figure.Player is not { } player)
            return;
        var skeleton = player.Skeleton;
        var colors = Record(skeleton);
        mixMatchSkin = Combine(WorldSkinName, skeleton.Data, skinNames);
        // Its back as well as its front: a cat's first turn on the floor reads no picture mid-frame.
        foreach (var (_, _, attachment) in mixMatchSkin.Attachments)
            Sprites.Get(attachment.Image);
        // The previous combined skin is simply let go: our skins are copies, so nothing else holds its entries.
        skeleton.SetSkin(mixMatchSkin);
        skeleton.SetSlotsToSetupPose();
        Restore(skeleton, colors);
        Pose(player);
    }

    public static void SetMixMatchSkin(UiFigure figure, IEnumerable<string> skinNames)
    {
        if (figure.Player is not { } player)
            return;
        var skeleton = player.Skeleton;
        var colors = Record(skeleton);
        skeleton.SetSkin(Combine(ScreenSkinName, skeleton.Data, skinNames));
        skeleton.SetToSetupPose();
        skeleton.SetSlotsToSetupPose();
        Restore(skeleton, colors);
        Pose(player);
    }

    public static void SetAnimation(Figure figure, int track, string name, bool loop) =>
        figure.SetAnimation(track, name, loop);

    public static void SetAnimation(UiFigure figure, int track, string name, bool loop) =>
        figure.SetAnimation(track, name, loop);

    public static void t_SetAnimation(AnimationState state, int track, string name, bool loop) =>
        state.SetAnimation(track, name, loop);

    /// <summary>
    /// Reads every picture that the rig's default skin and the named skins can show, front and back, so that none is
    /// read in the middle of a frame when such a figure first walks in or turns round.
    /// </summary>
    public static void LoadPictures(RigData rig, IEnumerable<string> skinNames)
    {
        foreach (var (_, _, attachment) in Combine("", rig, skinNames).Attachments)
            Sprites.Get(attachment.Image);
    }

    private static Skin Combine(string name, RigData rig, IEnumerable<string> skinNames)
    {
        var skin = new Skin(name);
        if (rig.DefaultSkin is { } basic)
            skin.AddSkin(basic);
        foreach (string skinName in skinNames)
            if (rig.FindSkin(skinName) is { } named)
                skin.AddSkin(named);
        return skin;
    }

    private static Color[] Record(Skeleton skeleton) => [.. skeleton.Slots.Select(slot => slot.Color)];

    private static void Restore(Skeleton skeleton, Color[] colors)
    {
        for (int i = 0; i < colors.Length; i++)
            skeleton.Slots[i].Color = colors[i];
    }

    /// <summary>Shows the current animation in the new dress at once, not a frame later.</summary>
    private static void Pose(FigurePlayer player)
    {
        player.State.Apply(player.Skeleton);
        player.Skeleton.UpdateWorldTransforms();
    }
}
