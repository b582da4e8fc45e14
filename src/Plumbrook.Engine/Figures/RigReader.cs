/*
 * Turns rig JSON into a RigData in stages: the text is deserialised into private entry records
 * that mirror the file, and these are then checked and converted. Read takes bones, slots, skins
 * and animations in that order, because slots name bones, skins name slots, and animations name
 * both. Bone and slot names are resolved to list indices on the way, so timelines and attachments
 * are tied to a position, not a name. A failed check raises a FormatException that says where the
 * trouble is, and FigurePlayer.LoadRig catches and reports it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plumbrook.Engine;

/// <summary>
/// Reads a rig file. Its shape, all lengths in art px with y up and all angles in degrees counter-clockwise:
/// <code>
/// {
///   "bones": [ { "name": "root" }, { "name": "body", "parent": "root", "x": 0, "y": 12,
///                "rotation": 0, "scaleX": 1, "scaleY": 1 } ],           // parents first
///   "slots": [ { "name": "body_fill", "bone": "body", "attachment": "body", "color": "FFFFFF" } ],
///                                                                        // draw order, back to front
///   "skins": { "default": { "body_fill": { "body": { "image": "cat/body_fill",
///                "x": 0, "y": 20, "rotation": 0, "scaleX": 1, "scaleY": 1 } } } },
///   "animations": { "idle": {
///     "duration": 1.6,                                                   // else the last key's time
///     "bones": { "head": {
///       "rotate":    [ { "time": 0, "value": 0, "ease": "inOutSine" } ], // added to the setup angle
///       "translate": [ { "time": 0, "x": 0, "y": 0 } ],                  // added to the setup place
///       "scale":     [ { "time": 0, "x": 1, "y": 1 } ] } },              // multiplies the setup scale
///     "slots": { "eyes": {
///       "attachment": [ { "time": 0, "name": "eyes_open" }, { "time": 1.4, "name": null } ],
///       "color": [ { "time": 0, "color": "FFFFFFFF" } ] } },             // replaces the slot's colour
///     "events": [ { "time": 0.4, "name": "step" } ] } }
/// }
/// </code>
/// An ease ("linear", "step", "inSine", "outSine", "inOutSine", "inQuad", "outQuad", "inOutQuad") shapes the way
/// from its key to the next. An image is a content path without extension; whether it exists is not checked here.
/// </summary>
internal static class RigReader
{
    // A key named twice makes a rig unreadable, as it makes every other JSON file the game reads (see Json).
    private static readonly JsonSerializerOptions Options = new()
    {
        AllowDuplicateProperties = false,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public static RigData Read(string json)
    {
        RigFile file;
        try
        {
            // The JSON text null deserialises to null and is refused here, while an empty object
            // passes and gives a rig with empty lists.
            file = JsonSerializer.Deserialize<RigFile>(json, Options) ?? throw new FormatException("The rig is empty.");
        }
        catch (JsonException error)
        {
            // RigData.Parse promises FormatException and LoadRig catches that type, not
            // JsonException, so the error is wrapped with its cause kept inside.
            throw new FormatException($"The rig is not readable JSON: {error.Message}", error);
        }
        var bones = ReadBones(file.Bones ?? []);
        var slots = ReadSlots(file.Slots ?? [], bones);
        var skins = ReadSkins(file.Skins ?? [], slots);
        var animations = (file.Animations ?? [])
            .Select(pair => ReadAnimation(pair.Key, pair.Value, bones, slots))
            .ToList();
        return new RigData(bones, slots, skins, animations);
    }

    /// <summary>
    /// Keeps file order as index order. A parent is looked up only among the bones already read, so
    /// a later bone, or the bone itself, counts as unknown. That gives RigData.Bones its
    /// parents-first order, which Bone.UpdateWorldTransform depends on when bones are updated from
    /// first to last.
    /// </summary>
    private static List<BoneData> ReadBones(List<BoneEntry> entries)
    {
        var bones = new List<BoneData>();
        var indices = new Dictionary<string, int>();
        foreach (var entry in entries)
        {
            string name = Named(entry.Name, "A bone");
            int parent = BoneData.NoParent;
            // With no parent written the lookup is skipped, so parent keeps NoParent.
            if (entry.Parent != null && !indices.TryGetValue(entry.Parent, out parent))
                throw new FormatException($"Bone '{name}' has an unknown parent bone '{entry.Parent}'.");
            if (entry.Parent == null && bones.Count > 0)
                throw new FormatException($"Bone '{name}' has no parent; only the first bone is the root.");
            // The count before adding is the index this bone will get: 0 for the root, 1 for the
            // next. A repeat must be refused here, because ToDictionary in RigData would throw an
            // ArgumentException, which LoadRig does not catch.
            if (!indices.TryAdd(name, bones.Count))
                throw new FormatException($"Bone '{name}' is named twice.");
            bones.Add(
                new(bones.Count, name, parent, entry.X, entry.Y, entry.Rotation, entry.ScaleX ?? 1, entry.ScaleY ?? 1)
            );
        }
        return bones;
    }

    /// <summary>
    /// A slot's index is its place in the file, which is also its draw order, so moving an entry
    /// changes what covers what.
    /// </summary>
    private static List<SlotData> ReadSlots(List<SlotEntry> entries, List<BoneData> bones)
    {
        var slots = new List<SlotData>();
        foreach (var entry in entries)
        {
            string name = Named(entry.Name, "A slot");
            var bone =
                bones.Find(bone => bone.Name == entry.Bone)
                ?? throw new FormatException($"Slot '{name}' is on an unknown bone '{entry.Bone}'.");
            if (slots.Exists(slot => slot.Name == name))
                throw new FormatException($"Slot '{name}' is named twice.");
            var color = ReadColor(entry.Color ?? "FFFFFFFF", $"slot '{name}'");
            slots.Add(new(slots.Count, name, bone.Index, entry.Attachment, color));
        }
        return slots;
    }

    /// <summary>
    /// The nested keys are skin, slot and attachment name: default, body_fill, body in the sample
    /// above. Repeated names need no check here, since they are JSON keys and Options refuses
    /// duplicates.
    /// </summary>
    private static List<Skin> ReadSkins(
        Dictionary<string, Dictionary<string, Dictionary<string, AttachmentEntry>>> entries,
        List<SlotData> slots
    )
    {
        var skins = new List<Skin>();
        foreach (var (skinName, bySlot) in entries)
        {
            var skin = new Skin(skinName);
            foreach (var (slotName, byName) in bySlot)
            {
                var slot = FindSlot(slots, slotName, $"Skin '{skinName}'");
                foreach (var (name, entry) in byName)
                {
                    string image = Named(entry.Image, $"Attachment '{name}' of skin '{skinName}'", "image");
                    var attachment = new Attachment(
                        image,
                        entry.X,
                        entry.Y,
                        entry.Rotation,
                        entry.ScaleX ?? 1,
                        entry.ScaleY ?? 1
                    );
                    skin.SetAttachment(slot.Index, name, attachment);
                }
            }
            skins.Add(skin);
        }
        return skins;
    }

    /// <summary>
    /// Resolves the names an animation uses and settles its duration. Its timelines hold indices
    /// into the same bone and slot lists that go into the RigData, so they fit only skeletons built
    /// from that rig.
    /// </summary>
    private static Animation ReadAnimation(
        string name,
        AnimationEntry entry,
        List<BoneData> bones,
        List<SlotData> slots
    )
    {
        string where = $"Animation '{name}'";
        var boneTimelines = (entry.Bones ?? [])
            .Select(pair =>
            {
                var bone =
                    bones.Find(bone => bone.Name == pair.Key)
                    ?? throw new FormatException($"{where} moves an unknown bone '{pair.Key}'.");
                string at = $"{where}, bone '{bone.Name}'";
                // An omitted value falls back to one that leaves the setup pose unchanged: 0 where
                // BoneTimeline adds, 1 where it multiplies. A scale key with only x at 2 doubles
                // the width and keeps the height.
                return new BoneTimeline(
                    bone.Index,
                    ReadCurve(pair.Value.Rotate, $"{at}, rotate", key => key.Value ?? 0, key => 0),
                    ReadCurve(pair.Value.Translate, $"{at}, translate", key => key.X ?? 0, key => key.Y ?? 0),
                    ReadCurve(pair.Value.Scale, $"{at}, scale", key => key.X ?? 1, key => key.Y ?? 1)
                );
            })
            .ToList();
        var slotTimelines = (entry.Slots ?? [])
            .Select(pair => ReadSlotTimeline(FindSlot(slots, pair.Key, where), pair.Value, where))
            .ToList();
        // Events out of order are sorted, not refused as curve keys are. The sort is stable, so
        // events at the same time keep their file order, which is the order AnimationState raises
        // them in.
        var events = (entry.Events ?? [])
            .Select(fired => new AnimationEvent(fired.Time, Named(fired.Name, $"An event of {where}")))
            .OrderBy(fired => fired.Time)
            .ToList();
        // The latest time among curve keys, slot keys and events: a last bone key at 1.2 and an
        // event at 1.4 give 1.4. DefaultIfEmpty supplies 0 when nothing is keyed, as Max throws on
        // an empty sequence of floats.
        float lastKey = boneTimelines
            .SelectMany(timeline => new[] { timeline.Rotate, timeline.Translate, timeline.Scale })
            .SelectMany(curve => curve?.Keys.Select(key => key.Time) ?? [])
            .Concat(slotTimelines.SelectMany(LastTimes))
            .Concat(events.Select(fired => fired.Time))
            .DefaultIfEmpty(0)
            .Max();
        // A written duration wins even when it is shorter than the last key. Zero is allowed, and
        // AnimationState then does not advance the entry.
        float duration = entry.Duration ?? lastKey;
        if (duration < 0)
            throw new FormatException($"{where} has a negative duration.");
        return new Animation(name, duration, boneTimelines, slotTimelines, events);
    }

    private static IEnumerable<float> LastTimes(SlotTimeline timeline) =>
        (timeline.Attachments?.Select(key => key.Time) ?? []).Concat(timeline.Colors?.Select(key => key.Time) ?? []);

    /// <summary>
    /// A list missing from the file stays null in the timeline, so either kind of key can be given
    /// without the other.
    /// </summary>
    private static SlotTimeline ReadSlotTimeline(SlotData slot, SlotTimelineEntry entry, string where)
    {
        string at = $"{where}, slot '{slot.Name}'";
        var attachments = entry.Attachment?.Select(key => new AttachmentKey(key.Time, key.Name)).ToList();
        var colors = entry
            .Color?.Select(key => new ColorKey(
                key.Time,
                ReadColor(key.Color ?? "FFFFFFFF", at),
                ReadEase(key.Ease, at)
            ))
            .ToList();
        CheckOrder(attachments?.Select(key => key.Time), at);
        CheckOrder(colors?.Select(key => key.Time), at);
        return new SlotTimeline(slot.Index, attachments, colors);
    }

    /// <summary>
    /// A missing list gives null, which BoneTimeline.Apply takes as leaving that part of the pose
    /// alone. An empty one is refused before the Curve constructor can throw its ArgumentException.
    /// The x and y functions choose which fields to read and their defaults, so one method serves
    /// turns, shifts and stretches.
    /// </summary>
    private static Curve? ReadCurve(
        List<KeyEntry>? keys,
        string where,
        Func<KeyEntry, float> x,
        Func<KeyEntry, float> y
    )
    {
        if (keys == null)
            return null;
        if (keys.Count == 0)
            throw new FormatException($"{where} has no keys.");
        var frames = keys.Select(key => new Keyframe(key.Time, x(key), y(key), ReadEase(key.Ease, where))).ToList();
        CheckOrder(frames.Select(key => key.Time), where);
        return new Curve(frames);
    }

    /// <summary>
    /// Times must start at 0 or later and rise strictly, as the forward scan in Curve needs sorted
    /// keys: 0, 0.4, 0.4 fails at the second 0.4. Null counts as no keys and passes.
    /// </summary>
    private static void CheckOrder(IEnumerable<float>? times, string where)
    {
        float previous = float.NegativeInfinity;
        foreach (float time in times ?? [])
        {
            if (time < 0 || time <= previous)
                throw new FormatException($"{where} has keys out of time order at {time}.");
            previous = time;
        }
    }

    /// <summary>
    /// An omitted ease means linear, but an unknown name is an error, so a misspelling does not
    /// quietly change the motion.
    /// </summary>
    private static KeyCurve ReadEase(string? name, string where) =>
        name == null ? KeyCurve.Linear
        : KeyCurves.FromName(name) is { } ease ? ease
        : throw new FormatException($"{where} has an unknown ease '{name}'.");

    private static Color ReadColor(string hex, string where) =>
        Color.TryFromHex(hex, out var color)
            ? color
            : throw new FormatException($"The colour '{hex}' of {where} is not like RRGGBB or RRGGBBAA.");

    /// <summary>
    /// The where text opens the error sentence, so callers pass a subject such as "Skin 'default'".
    /// </summary>
    private static SlotData FindSlot(List<SlotData> slots, string name, string where) =>
        slots.Find(slot => slot.Name == name) ?? throw new FormatException($"{where} names an unknown slot '{name}'.");

    /// <summary>
    /// Empty counts as missing. A bone without a name gives "A bone has no name."; attachments pass
    /// "image" as the field.
    /// </summary>
    private static string Named(string? name, string what, string field = "name") =>
        string.IsNullOrEmpty(name) ? throw new FormatException($"{what} has no {field}.") : name;

    /// <summary>
    /// The entry records match the file's member names, ignoring case, and Options refuses a member
    /// they lack. A new field in the format therefore needs a parameter here first. Sections are
    /// nullable so that a file may leave them out.
    /// </summary>
    private sealed record RigFile(
        List<BoneEntry>? Bones,
        List<SlotEntry>? Slots,
        Dictionary<string, Dictionary<string, Dictionary<string, AttachmentEntry>>>? Skins,
        Dictionary<string, AnimationEntry>? Animations
    );

    /// <summary>
    /// X, Y and Rotation become 0 when omitted, which is their neutral value. The scales are
    /// nullable because their neutral value is 1, and a written 0 must stay distinct from an
    /// omitted one.
    /// </summary>
    private sealed record BoneEntry(
        string? Name,
        string? Parent,
        float X,
        float Y,
        float Rotation,
        float? ScaleX,
        float? ScaleY
    );

    private sealed record SlotEntry(string? Name, string? Bone, string? Attachment, string? Color);

    private sealed record AttachmentEntry(
        string? Image,
        float X,
        float Y,
        float Rotation,
        float? ScaleX,
        float? ScaleY
    );

    private sealed record AnimationEntry(
        float? Duration,
        Dictionary<string, BoneTimelineEntry>? Bones,
        Dictionary<string, SlotTimelineEntry>? Slots,
        List<EventEntry>? Events
    );

    private sealed record BoneTimelineEntry(List<KeyEntry>? Rotate, List<KeyEntry>? Translate, List<KeyEntry>? Scale);

    /// <summary>
    /// Shared by all three bone curves: rotate reads Value, the others X and Y. They are nullable
    /// so that each curve can apply its own default. An omitted time is 0, so only the first key
    /// can leave it out.
    /// </summary>
    private sealed record KeyEntry(float Time, float? Value, float? X, float? Y, string? Ease);

    private sealed record SlotTimelineEntry(List<AttachmentKeyEntry>? Attachment, List<ColorKeyEntry>? Color);

    /// <summary>
    /// A null name is kept as it is, since it means the slot shows nothing from that time on.
    /// </summary>
    private sealed record AttachmentKeyEntry(float Time, string? Name);

    private sealed record ColorKeyEntry(float Time, string? Color, string? Ease);

    private sealed record EventEntry(float Time, string? Name);
}
