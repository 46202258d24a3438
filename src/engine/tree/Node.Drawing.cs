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
}
