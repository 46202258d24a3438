namespace Vantorra.Client.Hub;

// TODO: everything; these are the members that the hub calls.
public sealed class SplineCreator : Component
{
    public void fadeEverythingExceptMap(float alpha)
    {
    }
}
