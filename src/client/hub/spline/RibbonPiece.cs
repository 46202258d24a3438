/*
 * Gives a ribbon its mesh and colour: a subclass names the root, layer and shader, calls
 * CreateMesh when it is created, and later fills m_cMesh and calls Paint. The mesh sits on a node
 * apart from the component's own, so destroying the component has to destroy that node too, which
 * OnDestroyed does through cleanUp.
 */
namespace Vantorra.Client.Hub;

/// <summary>
/// A piece of the spline map's path: a coloured mesh on a node of its own, under the root of its kind.
/// </summary>
public abstract class RibbonPiece : Component
{
    const string cSHADER_Red = "_Red";
    const string cSHADER_Grn = "_Grn";
    const string cSHADER_Blu = "_Blu";
    const string cSHADER_Alpha = "_AplhaValue";

    protected static readonly Vec2[] QuadTexture = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
    protected static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    public Mesh? m_cMesh { get; private set; }

    public abstract string getRootObjectName();

    public abstract string getLayerName();

    public void cleanUp()
    {
        m_cMesh?.Node.Destroy();
        m_cMesh = null;
    }

    protected override void OnDestroyed() => cleanUp();

    protected void CreateMesh(string name, Shader? shader)
    {
        m_cMesh = new Mesh { Material = new Material(shader) }.OnNode(name);
        m_cMesh.Node.Layer = Layers.Number(getLayerName());
        // The first piece of a kind spawns the root; later ones find it by name and share it.
        m_cMesh.Node.SetParent(Node.Root.Descendant(getRootObjectName()) ?? Stage.Spawn(getRootObjectName()));
    }

    protected void Paint(Rgba colour)
    {
        if (m_cMesh?.Material is not { } material)
        {
            return;
        }

        material.SetFloat(cSHADER_Red, colour.R);
        material.SetFloat(cSHADER_Grn, colour.G);
        material.SetFloat(cSHADER_Blu, colour.B);
        material.SetFloat(cSHADER_Alpha, colour.A);
    }
}
