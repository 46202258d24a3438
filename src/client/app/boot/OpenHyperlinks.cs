/*
 * Works on a label's rich text: each late frame it finds the link under the pointer and, when that
 * has changed, rewrites the text with the link's words in hoverColor. A tap on any link calls
 * showTerms on the callback, which ShowFirstLaunchTerms sets.
 */
using System.Text.RegularExpressions;

namespace Vantorra.Client.App;

/// <summary>Lights up the link under the pointer in its label, and opens the full terms when one is tapped.</summary>
public sealed partial class OpenHyperlinks : Component, IClickHandler
{
    public bool doesColorChangeOnHover = true;
    public Rgba hoverColor = new(60 / 255f, 120 / 255f, 1);
    public InitLoad? callback;

    Label label = null!;
    string? highlighted;
    string plainText = "";

    public void OnClick(PointerEvent pointer)
    {
        if (label.LinkAt(pointer.Position) is not null)
        {
            callback?.showTerms();
        }
    }

    protected override void OnCreated()
    {
        label = this.Require<Label>();
        label.Hittable = true;
    }

    protected override void OnLateFrame()
    {
        string? link = doesColorChangeOnHover ? label.LinkAt(Input.PointerPosition) : null;
        if (link == highlighted)
        {
            return;
        }

        // Saved only when nothing is lit, so the copy holds no colour tags. Moving from one link
        // to another starts from this copy, and leaving restores it.
        if (highlighted is null)
        {
            plainText = label.Text;
        }

        highlighted = link;
        // Links are compared by id, so two with the same id light up together.
        label.Text = Link().Replace(plainText, match => match.Groups["id"].Value == link ? Lit(match) : match.Value);
    }

    [GeneratedRegex("""(?<open><link="?(?<id>[^">]*)"?>)(?<words>.*?)</link>""")]
    private static partial Regex Link();

    /// <summary>
    /// Fractions are dropped, and components must lie between 0 and 1 to give two digits each. The
    /// default hover colour becomes 3C78FF.
    /// </summary>
    static string Hex(Rgba colour) => $"{(int)(colour.R * 255):X2}{(int)(colour.G * 255):X2}{(int)(colour.B * 255):X2}";

    string Lit(System.Text.RegularExpressions.Match link) =>
        $"{link.Groups["open"]}<color=#{Hex(hoverColor)}>{link.Groups["words"]}</color></link>";
}
