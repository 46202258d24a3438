using System.Numerics;

namespace Vantorra.Engine;

public sealed partial class Node
{
    /// <summary>The pose that the stage was last drawn with, to tell a node that moves.</summary>
    internal Matrix4x4 DrawnPose { get; set; } = new(float.NaN, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

    /// <summary>What is below it, as a picture kept while it moves as a whole.</summary>
    internal MovingPicture? Moving { get; set; }

    /// <summary>What was below it when it last moved, so that a picture is made only of what stays the same.</summary>
    internal int? MovingContent { get; set; }

    /// <summary>How large the picture of what is below it would be drawn, when it last moved.</summary>
    internal float MovingScale { get; set; }

    /// <summary>The last frame in which it moved, as the moving pictures count them.</summary>
    internal long LastMovedFrame { get; set; } = -1;

    /// <summary>Until which frame no picture of all below it is made, since a part of it kept changing as it moved.</summary>
    internal long RestlessUntil { get; set; }
}
