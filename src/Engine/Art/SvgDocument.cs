/*
 * Merges a member drawing into its family's base and cuts self-contained excerpts out of a
 * drawing, pairing elements by id. Extend alters the family tree it is given and returns that same
 * tree, so callers must hand it one they can spare. Excerpt builds a new tree of copies and leaves
 * its source as it was.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Clinkworks.Engine;

/// <summary>The few things that the engine does to SVG before drawing it.</summary>
internal static partial class SvgDocument
{
    /// <summary>
    /// Both attributes must be present and plain numbers: a missing one throws, and so does a unit,
    /// as in "10px".
    /// </summary>
    public static Vector2 SizeOf(XElement svg) => new((float)svg.Attribute("width")!, (float)svg.Attribute("height")!);

    public static string? IdOf(XElement element) => (string?)element.Attribute("id");

    /// <summary>Turns a family's base drawing into one of its members: parts replaced by id, then the palette swapped.</summary>
    public static XElement Extend(XElement family, XElement member)
    {
        foreach (var part in member.Elements())
        {
            var id = IdOf(part);
            // The part still belongs to the member, so a copy goes in. A part that matches nothing
            // lands last and is painted on top.
            if (id != null && family.Descendants().FirstOrDefault(element => IdOf(element) == id) is { } replaced)
                replaced.ReplaceWith(part);
            else
                family.Add(part);
        }

        foreach (var attribute in member.Attributes())
            family.SetAttributeValue(attribute.Name, attribute.Value);

        // Runs after the merge, so that the member's own parts are recoloured too.
        if ((string?)member.Attribute("data-palette") is { } palette)
            Recolour(family, palette);

        return family;
    }

    /// <summary>A drawing of some neighbouring shapes alone, with what they inherit and what they refer to.</summary>
    public static XElement Excerpt(XElement svg, IReadOnlyList<XElement> shapes)
    {
        object content = shapes;
        // Wraps from the innermost group outwards. Only the first shape's ancestors are used, so
        // the shapes must share a parent and the list must not be empty. Ids are dropped so that a
        // reference to such a group fetches it whole.
        foreach (var group in shapes[0].Ancestors().TakeWhile(ancestor => ancestor != svg))
            content = new XElement(group.Name, group.Attributes().Where(attribute => attribute.Name != "id"), content);

        var excerpt = new XElement(svg.Name, svg.Attributes(), content);
        var definitions = new XElement(svg.Name.Namespace + "defs");
        excerpt.AddFirst(definitions);
        var wanted = new Queue<string>(ReferencesIn(excerpt));
        while (wanted.TryDequeue(out var id))
        {
            // Skipping what the excerpt already holds also ends circular references.
            if (WithId(excerpt, id) != null || WithId(svg, id) is not { } definition)
                continue;

            definitions.Add(definition);
            foreach (var further in ReferencesIn(definition))
                wanted.Enqueue(further);
        }

        return excerpt;
    }

    private static XElement? WithId(XElement svg, string id) => svg.Descendants().FirstOrDefault(element => IdOf(element) == id);

    /// <summary>
    /// Both "#glow" and "url(#glow)" give "glow". A url inside a longer value, such as a style
    /// list, is not found.
    /// </summary>
    private static IEnumerable<string> ReferencesIn(XElement root) =>
        from attribute in root.DescendantsAndSelf().Attributes()
        where attribute.Name.LocalName == "href" || attribute.Value.StartsWith("url(#", StringComparison.Ordinal)
        select attribute.Value[(attribute.Value.IndexOf('#') + 1)..].TrimEnd(')');

    private static void Recolour(XElement svg, string palette)
    {
        var swaps = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (Match swap in PaletteEntry().Matches(palette))
            swaps[swap.Groups[1].Value] = swap.Groups[2].Value;

        // Each value is swapped at most once, so "#aaa=#bbb #bbb=#aaa" exchanges two colours. Only
        // a whole value matches, whatever its case.
        foreach (var attribute in svg.DescendantsAndSelf().Attributes())
        {
            if (attribute.Value.StartsWith('#') && swaps.TryGetValue(attribute.Value, out var colour))
                attribute.Value = colour;
        }
    }

    [GeneratedRegex(@"(#\w+)=(\S+)")]
    private static partial Regex PaletteEntry();
}
