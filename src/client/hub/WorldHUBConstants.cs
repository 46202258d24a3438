/*
 * Gathers fixed values for the map's camera, its spline trail and progress line, its city signs
 * and its header, so that the screens using them agree. Nothing here runs beyond building the
 * colours and vectors, which are static readonly because C# allows no const of such types.
 */
namespace Vantorra.Client.Hub;

/// <summary>Sizes, colours and object names that the world-map screens share.</summary>
public static class WorldHUBConstants
{
    public const int nMAX_AVATAR_SORTING_ORDER = 25000;
    /// <summary>
    /// Depths are negative, so the names go by distance from zero: MIN is -368 and MAX is -1000,
    /// with -768 between them. A numeric clamp needs -1000 as its lower bound.
    /// </summary>
    public const float vCAMERA_Z = -768;
    public const float vCAMERA_MIN_Z = -368;
    public const float vCAMERA_MAX_Z = -1000;
    public const float vCAMERA_PINCH_MULTIPLIER = 2;
    public const float vCAMERA_ROTATION_DEGREES = -35;
    public const string cSCROLL_RECT_OBJECT_NAME = "ScrollRectContainer";

    public const float vSPLINE_TRAIL_Z = 0;
    public const float vSPLINE_TRAIL_WIDTH = 25;
    public const string cSPLINE_TRAIL_ROOT_OBJECT_NAME = "SplineTrailRoot";
    public const string cSPLINE_TRAIL_LAYER_NAME = "SplineTrailLayer";
    public const string cSPLINE_TRAIL_SHADER_NAME = "shaders/SplineShader";

    /// <summary>
    /// Same depth and width as the trail above; a change to one alone makes the two lines differ.
    /// </summary>
    public const float vSPLINE_PROGRESS_Z = 0;
    public const float vSPLINE_PROGRESS_WIDTH = 25;
    public const string cSPLINE_PROGRESS_ROOT_OBJECT_NAME = "SplineProgressRoot";
    public const string cSPLINE_PROGRESS_LAYER_NAME = "SplineProgressLayer";
    public const string cSPLINE_PROGRESS_SHADER_NAME = "shaders/AdditiveSplineShader";

    public const string cMAP_ROOT_NAME = "MapRoot";
    public const string cCITY_SIGNS_LAYER_NAME = "CitySigns";
    public const string cCITY_SIGNS_CONTAINER_NAME = "CitySignContainer";
    public const string cFRIEND_AVATAR_CONTAINER_NAME = "FriendAvatarContainer";
    public const string cMOUSE_CLICK_INTERCEPTOR_OBJECT_NAME = "MouseClickInterceptor";
    /// <summary>
    /// The "(1)" belongs to the name, and a lookup by exact name fails without it.
    /// </summary>
    public const string cHEADER_BACKGROUND_IMAGE_NAME = "BackgroundImage (1)";
    public const string cHEADER_MOUSE_CLICK_INTERCEPTOR_NAME = "HeaderMouseClickInterceptor";

    public static readonly Rgba vSPLINE_TRAIL_COLOR = new(0.9882353f, 0.5019608f, 0.2509804f, 0.8f);
    public static readonly Rgba vSPLINE_PROGRESS_COLOR = new(0.27450982f, 0.54901963f, 0.8235294f, 1f);
    public static readonly Vec3 cCITY_SIGN_SCALE = new(100, 100, 1);
    public static readonly Vec3 cCITY_HIGHLIGHT_SCALE = new(15, 15, 1);
    public static readonly Vec3 cCITY_HIGHLIGHT_CITY_SIGN_SCALE = new(6.8f, 6.8f, 1);
    public static readonly Vec3 cHEADER_MOUSE_CLICK_INTERCEPTOR_OFFSET = new(-1000, 760, 460);
}
