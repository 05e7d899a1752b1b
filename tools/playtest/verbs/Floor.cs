namespace Pellmoor.Playtest.Verbs;

/// <summary>
/// The least that a frame costs through the window and renderer: a camera and a hundred cached pictures that turn.
/// The games' timings are held against it, measured in the same run, because a shared machine's speed wanders.
/// </summary>
static class Floor
{
    public const string Name = "Floor";

    const int Columns = 10;
    const int Rows = 10;
    const string Picture = "ui/star";
    const float DegreesPerSecond = 90;

    /// <summary>Starts a bare run with nothing in it but the floor's scene.</summary>
    public static HeadlessHost Open(int seed)
    {
        var host = new HeadlessHost(seed);
        var world = Screen.WorldRect;
        var scene = new SceneObject(Name) { Camera.Standard() };
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                var share = new Vector2((column + 0.5f) / Columns, (row + 0.5f) / Rows);
                scene.Add(new SceneObject(Picture, world.Min + world.Size * share) { new Sprite(Picture), new Turning() });
            }
        }
        Stage.Spawn(scene);
        return host;
    }

    /// <summary>Turns its object steadily, each one from its own starting angle, so that no two frames are alike.</summary>
    sealed class Turning : Component
    {
        protected override void OnStart() => Object.LocalAngle = Object.Position.X * Object.Position.Y * DegreesPerSecond;

        protected override void OnFrame() => Object.LocalAngle += DegreesPerSecond * Time.Delta;
    }
}
