namespace Pellmoor.Games.Shared;

/// <summary>
/// A camera that sees more of the world, so that speeds look slower. What is built under <see cref="Root"/> is enlarged
/// to match: it is laid out and drawn as for the default camera.
/// </summary>
/// <param name="Zoom">World units in one unit under the root.</param>
public sealed record WideView(float Zoom)
{
    public SceneObject NewCamera() => Camera.Standard().With(camera => camera.Get<Camera>().HalfHeight *= Zoom);

    public SceneObject Root(SceneObject content) => content.Scaled(Zoom);
}
