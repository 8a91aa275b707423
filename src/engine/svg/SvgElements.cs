/*
 * Gives the SVG code typed access to an element's attributes. Each answer comes from the element's
 * own name and attributes, so something inside a hidden group is not itself hidden here.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Quillmere.Engine;

/// <summary>What the conventions of our SVG files say about an element.</summary>
internal static class SvgElements
{
    public static XNamespace Namespace { get; } = "http://www.w3.org/2000/svg";

    extension(XElement element)
    {
        public string? Id => (string?)element.Attribute("id");
        public bool IsGuide => (string?)element.Attribute("class") == "guide";
        public bool IsHidden => (string?)element.Attribute("display") == "none";
        public bool IsClipPath => element.Name.LocalName == "clipPath";

        /// <summary>Whether it is only there to be referred to.</summary>
        public bool IsDefinition => element.IsClipPath || element.Name.LocalName == "defs";

        public Rect ViewBox => element.Numbers("viewBox") is [var x, var y, var width, var height]
            ? new(x, y, width, height)
            : throw new InvalidDataException("The picture has no view box.");

        // A missing attribute gives an empty array, which callers tell apart by matching on the
        // length: "0,0 20 10" gives four numbers and fits a view box. Text that is no number
        // throws.
        public float[] Numbers(string attribute) => Array.ConvertAll(
            ((string?)element.Attribute(attribute) ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture));
    }
}
