namespace Pellmoor.Hub.Duels;

// Small components that any game's scene may place.

/// <summary>Gives the 3D body on its object more gravity.</summary>
public sealed class GravityScale : Component
{
    public float gravityScale = 1;

    protected override void OnStep() => Object.Get<Body3D>().AddAcceleration(new(0, -Body.Gravity * gravityScale, 0));
}

/// <summary>Puts the camera at its starting place.</summary>
public sealed class CameraController : Component
{
    public Vector3 posStart = new(0, 0, -Camera.DefaultDistance);

    protected override void OnStart() => Object.Position3 = posStart;
}

/// <summary>An effect that is switched off by the end of its animation.</summary>
public sealed class EffectBase : Component
{
    public void _OnComptele() => Object.SetActive(false);
}

/// <summary>A foreground that can be shown and hidden.</summary>
public sealed class BG_Front : Component
{
    public void setActive_BG(bool isActive) => Object.SetActive(isActive);
}

/// <summary>Lines other objects up with its own, once the scene has settled.</summary>
public sealed class LineCenterGame : Component
{
    const float SettlingSeconds = 0.05f;

    public List<SceneObject> lstGOFollowX = [], lstGOFollowY = [], lstGOFollowXY = [];

    protected override void OnStart() => Delay(SettlingSeconds, () =>
    {
        foreach (var follower in lstGOFollowX.Concat(lstGOFollowXY)) follower.Position = follower.Position with { X = Object.Position.X };
        foreach (var follower in lstGOFollowY.Concat(lstGOFollowXY)) follower.Position = follower.Position with { Y = Object.Position.Y };
    });
}

/// <summary>Lays out copies of a tile in rows and columns.</summary>
public sealed class GridManager : Component
{
    public int rows = 5, columns = 5;
    public float tileSize = 1;
    public required Func<SceneObject> tilePrefab;

    public List<SceneObject> tiles { get; } = [];

    public void GenerateGrid()
    {
        tiles.Clear();
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < columns; c++)
            {
                var tile = tilePrefab().At(c * tileSize, r * tileSize);
                tile.Name = $"Tile_{r}_{c}";
                tile.SetParent(Object, keepWorldPose: true);
                tiles.Add(tile);
            }
        }
    }
}

/// <summary>Clears its children, ready for laying them out again.</summary>
public sealed class ReArrange : Component
{
    public void SpawnMemoryPieces() => Helpers.DestroyImmediateAllChilds(Object);
}

/// <summary>The buttons of the sea-battle scene.</summary>
public sealed class SeaBattleController : Component
{
    public void _OnHome() => MiniGameManager.Required.LoadHome();

    public void _OnPlayer_1Win() => MiniGameManager.Required.OnPlayerWin(Sides.Red);

    public void _OnPlayer_2Win() => MiniGameManager.Required.OnPlayerWin(Sides.Blue);
}
