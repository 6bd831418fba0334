/*
 * Turns an SVG drawing and its clip lines into a RigData. Read adds a root bone, then Cut walks
 * the drawing recursively, opening a bone at each pivot and gathering the plain shapes between
 * joints into pieces. ReadClips comes last, because tracks find their bones by name and skip those
 * not yet there. AtRest and IsJoint stand apart from this path and work on bare elements.
 */
using System.Xml.Linq;

namespace Clinkworks.Engine;

/// <summary>Cuts a drawing into bones and pieces, and reads its clips. The format is described in content/art/README.md.</summary>
internal sealed class RigReader
{
    private static readonly string[] UndrawnElements = ["defs", "linearGradient", "radialGradient", "clipPath", "title", "desc"];

    private readonly XElement svg;
    private readonly DrawingCache drawings;
    private readonly RigData rig;
    private readonly Vector2 originInFile;

    private RigReader(string address, XElement svg, DrawingCache drawings)
    {
        this.svg = svg;
        this.drawings = drawings;
        var size = SvgDocument.SizeOf(svg);
        originInFile = PointOf(svg, "data-origin") ?? size / 2;
        // The file measures y downwards and the rig upwards, so y is flipped: a height of 200 with
        // an origin at y 190 in the file gives 10. Without "data-origin" the centre serves.
        rig = new RigData(address, size, originInFile with { Y = size.Y - originInFile.Y });
    }

    public static RigData Read(string address, XElement svg, string[] clipLines, DrawingCache drawings)
    {
        var reader = new RigReader(address, svg, drawings);
        // Bone 0 is the root that shapes outside every pivot belong to. It has no parent, hence
        // -1, and Rig gives it the identity matrix instead of hanging it.
        reader.rig.Bones.Add(new RigData.Bone("", -1, Vector2.Zero, 1));
        reader.Cut(svg, bone: 0, skin: null, slot: null);
        reader.ReadClips(clipLines);
        return reader.rig;
    }

    /// <summary>A drawing as a still picture: of its skins, only those named in "data-wears" are left on.</summary>
    public static XElement AtRest(XElement svg)
    {
        var worn = ((string?)svg.Attribute("data-wears") ?? "").Split(' ');
        // Removes the elements from the tree passed in, not from a copy. Elements without
        // "data-skin" stay.
        svg.Descendants().Where(element => (string?)element.Attribute("data-skin") is { } skin && !worn.Contains(skin)).Remove();
        return svg;
    }

    /// <summary>
    /// A pivot moves on its own and a skin is shown or hidden on its own, so neither can be merged
    /// with neighbouring shapes. A "data-slot" alone does not split a drawing.
    /// </summary>
    public static bool IsJoint(XElement element) => element.Attribute("data-pivot") != null || element.Attribute("data-skin") != null;

    private static Vector2? PointOf(XElement element, string attribute) =>
        (string?)element.Attribute(attribute) is { } text ? Pair(text, ' ') : null;

    private static Vector2 Pair(string text, char separator) =>
        text.Split(separator) is [var x, var y]
            ? new Vector2(float.Parse(x), float.Parse(y))
            : throw new FormatException($"\"{text}\" is not a pair.");

    // Neighbouring plain shapes become one piece, so that a figure costs as few draws as its joints allow.
    private void Cut(XElement group, int bone, string? skin, string? slot)
    {
        var run = new List<XElement>();
        foreach (var element in group.Elements().Where(element => !UndrawnElements.Contains(element.Name.LocalName)))
        {
            // A plain group with a joint somewhere inside must be entered too; it adds no bone and
            // its shapes stay on the present one.
            if (!element.DescendantsAndSelf().Any(IsJoint))
            {
                run.Add(element);
                continue;
            }

            // The shapes gathered so far go in before the joint's own, because pieces are drawn in
            // list order and must keep the drawing's order.
            AddPiece(run, bone, skin, slot);
            // A new list, not a cleared one: the sprite's delegate still holds the old list and
            // may read it later.
            run = [];
            Cut(element, AddBone(element, bone), (string?)element.Attribute("data-skin") ?? skin,
                (string?)element.Attribute("data-slot") ?? slot);
        }

        AddPiece(run, bone, skin, slot);
    }

    /// <summary>
    /// Gives the index of the new bone, or the parent's when the element has no pivot. Cut calls
    /// this before it descends, which keeps parents ahead of their children in Bones, as Rig needs
    /// when it poses them.
    /// </summary>
    private int AddBone(XElement element, int parent)
    {
        if (PointOf(element, "data-pivot") is not { } pivot)
            return parent;

        var restAlpha = (float?)element.Attribute("opacity") ?? 1;
        // The opacity now lives in the bone's rest alpha, so it is taken off the element; left
        // there, it could be applied once in the picture and again by the pose.
        element.SetAttributeValue("opacity", null);
        // Pivots are kept relative to the origin with y up: origin (50, 190) and pivot (50, 150)
        // in the file give (0, 40).
        rig.Bones.Add(new RigData.Bone(SvgDocument.IdOf(element) ?? "", parent, (pivot - originInFile) * new Vector2(1, -1), restAlpha));
        return rig.Bones.Count - 1;
    }

    private void AddPiece(List<XElement> shapes, int bone, string? skin, string? slot)
    {
        if (shapes.Count > 0)
        {
            var sprite = new Sprite(rig.Address, rig.Size, drawings, () => SvgDocument.Excerpt(svg, shapes));
            rig.Pieces.Add(new RigData.Piece(sprite, bone, skin, slot));
        }
    }

    /// <summary>
    /// Reads line by line, dropping what follows a '#'. A "clip" line opens a clip and the track
    /// lines after it belong to it; a track before the first clip, or one without keys, throws.
    /// </summary>
    private void ReadClips(string[] lines)
    {
        Clip? clip = null;
        foreach (var line in lines)
        {
            switch (line.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                case []:
                    break;
                case ["clip", var names, var seconds]:
                    clip = new Clip(float.Parse(seconds));
                    // All names on the line share one Clip object, so the tracks that follow reach
                    // each of them. A name used again later replaces the earlier entry.
                    foreach (var name in names.Split(','))
                        rig.Clips[name] = clip;

                    break;
                case [var bone, var channel, .. var keys] when clip != null && keys.Length > 0:
                    AddTrack(clip, bone, channel, keys);
                    break;
                default:
                    throw new FormatException($"The clips of \"{rig.Address}\" have an unreadable line: {line}");
            }
        }
    }

    private void AddTrack(Clip clip, string boneName, string channel, string[] keys)
    {
        // A family shares its clips, and not every member has every bone.
        var bone = rig.BoneIndex(boneName);
        if (bone < 0)
            return;

        // The word before the keys is optional and told apart by its missing colon: "linear 0:0
        // 1:30" blends linearly, "0:0 1:30" smoothly. Keys keep their written order, and Track.At
        // relies on rising seconds.
        var namesBlend = !keys[0].Contains(':');
        var blend = namesBlend ? Enum.Parse<Clip.Blend>(keys[0], ignoreCase: true) : Clip.Blend.Smooth;
        var points = keys.Skip(namesBlend ? 1 : 0).Select(key => Pair(key, ':')).ToArray();
        clip.Tracks.Add(new Clip.Track(bone, Enum.Parse<Clip.Channel>(channel, ignoreCase: true), blend, points));
    }
}
