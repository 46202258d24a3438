/*
 * Shows another player's level, online state and picture, and orders the markers by XP. init fills
 * the marker and then asks the avatar cache for the picture, which arrives through
 * avatarImageLoaded. The real XP sets the level and the first drawing order, while the visual XP
 * starts equal to it and can be moved by setVisualXP. Comparison uses the real XP, but equality is
 * by reference.
 */
using System.Runtime.CompilerServices;

namespace Vantorra.Client.Hub;

/// <summary>Another player's marker on the spline map.</summary>
public sealed class GenericUserScript : Component, GetAvatarFromCacheCallback_i, IComparable
{
    public Label m_cLevelText = null!;
    public Image m_cOnlineImage = null!;
    public Image m_cOfflineImage = null!;
    public Image m_cAvatarImage = null!;

    long m_nUserID;
    int m_nXP;
    int m_nVisualXP;
    GenericUserClickedCallback_i? m_cCallback;

    public void init(long a_nUserID, short a_nPlatformID, string a_cExternalPlatformID, int a_nXP, bool a_bOnline)
    {
        (m_nUserID, m_nXP, m_nVisualXP) = (a_nUserID, a_nXP, a_nXP);
        m_cLevelText.Text = XPTool.getLevel(a_nXP).ToString();
        setOnlineStatus(a_bOnline);
        setVisualSortingOrder(a_nXP);
        GameEnvironment.getAvatarCache().getProfilePicture(a_nUserID, a_cExternalPlatformID, a_nPlatformID, this);
    }

    public void setOnlineStatus(bool a_bOnline)
    {
        m_cOnlineImage.Node.SetActive(a_bOnline);
        m_cOfflineImage.Node.SetActive(!a_bOnline);
    }

    public long getUserID() => m_nUserID;

    public int getXP() => m_nXP;

    /// <summary>Where on the path the marker stands, once it has made room for its neighbours.</summary>
    public int getVisualXP() => m_nVisualXP;

    public void setVisualXP(int a_nVisualXP) => m_nVisualXP = a_nVisualXP;

    public void setVisualSortingOrder(int a_nXP)
    {
        // The sortable element is required, while the canvas is optional; both get the given XP as
        // their order.
        this.Require<SortableCanvasElement>().m_nPrimarySortingOrder = a_nXP;
        this.GetBelow<UiCanvas>(includeInactive: true)?.Order = a_nXP;
    }

    public void setCallback(GenericUserClickedCallback_i a_cCallback) => m_cCallback = a_cCallback;

    public void userClickedOnAvatar() => m_cCallback?.genericUserClicked(m_nUserID);

    /// <summary>
    /// A null texture keeps the picture already shown.
    /// </summary>
    public void avatarImageLoaded(Sprite? texture, long userId, string externalId, short platformId) =>
        m_cAvatarImage.Sprite = texture ?? m_cAvatarImage.Sprite;

    /// <summary>
    /// Null, or an object of another type, sorts before a marker. Two different markers with equal
    /// XP compare as 0 and still are not equal, so a sorted set would keep just one of them.
    /// </summary>
    public int CompareTo(object? a_cObject) => a_cObject is GenericUserScript other ? m_nXP.CompareTo(other.m_nXP) : 1;

    // Equality stays identity; only the order comes from the sorting key.
    public static bool operator ==(GenericUserScript? left, GenericUserScript? right) => ReferenceEquals(left, right);

    public static bool operator !=(GenericUserScript? left, GenericUserScript? right) => !ReferenceEquals(left, right);

    /// <summary>
    /// The default comparer accepts null on the left and puts it before a marker, where calling
    /// left.CompareTo would throw.
    /// </summary>
    public static bool operator <(GenericUserScript? left, GenericUserScript? right) =>
        Comparer<GenericUserScript>.Default.Compare(left, right) < 0;

    public static bool operator <=(GenericUserScript? left, GenericUserScript? right) =>
        Comparer<GenericUserScript>.Default.Compare(left, right) <= 0;

    public static bool operator >(GenericUserScript? left, GenericUserScript? right) =>
        Comparer<GenericUserScript>.Default.Compare(left, right) > 0;

    public static bool operator >=(GenericUserScript? left, GenericUserScript? right) =>
        Comparer<GenericUserScript>.Default.Compare(left, right) >= 0;

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    /// <summary>
    /// Matches the identity equality, and stays the same when init changes the XP.
    /// </summary>
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
