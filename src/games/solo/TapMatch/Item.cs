namespace Pellmoor.Games.TapMatch;

/// <summary>Something that lies in a layer of the heap.</summary>
public interface IItem
{
    int Layer();
}

/// <summary>One tile. Tiles are pooled, so <see cref="OnInit"/> sets everything that a life may have changed.</summary>
public sealed class Item : Component, IItem
{
    public const string TileTag = "Food";

    /// <summary>In steps. Tiles half a step apart overlap; those a whole step apart only touch.</summary>
    const float CoverReach = 0.75f;

    const float PopSeconds = 0.25f;
    const float PopDelayPerLayer = 0.05f;
    const float RattleDegrees = 9;
    const int RattleSwings = 4;

    /// <summary>It has an object of its own, so that it can swell and rattle without changing the tile's area.</summary>
    public required Sprite spriteRenderer;
    public required Collider2D thisCollider;
    public required Color normalColor, shadowColor;
    public required int movingLayer;

    public int initLayer, numberLayer;
    public ItemType itemType;
    public bool canClickOnItem = true;
    public readonly List<IItem> itemsBiggerLayer = [];

    Tween? flight;
    DelayedCall? brightening;

    public bool IsShadow => itemsBiggerLayer.Count > 0;
    public bool TakesTap => !IsShadow && canClickOnItem;
    public bool IsVanishing { get; private set; }

    SceneObject Face => spriteRenderer.Object;

    public int Layer() => numberLayer;

    public int GetInitLayer() => initLayer;

    public void EnableBoxCollider(bool isEnabled) => thisCollider.Enabled = isEnabled;

    public void SetTypeItem(ItemType type) => itemType = type;

    public void OnInit(SceneObject parent, Vector2 position, int layer, ItemType typeItem)
    {
        Object.SetParent(parent);
        (Object.LocalPosition, Object.Scale) = (position, TapMatchTuning.TileScale);
        (initLayer, IsVanishing, Face.Alpha, Face.LocalAngle) = (layer, false, 1, 0);
        ForgetCover();
        Lay();
        SetItem(typeItem);
        Pop();
    }

    public void SetItem(ItemType type)
    {
        SetTypeItem(type);
        spriteRenderer.Picture = TapMatchManager.Required.spriteItem[(int)type];
    }

    /// <summary>Springs up from nothing, the lower layers first.</summary>
    public void Pop()
    {
        Face.Scale = Vector2.Zero;
        Object.Animate(PopSeconds, t => Face.Scale = new(t)).Eased(Ease.OutBack).After(initLayer * PopDelayPerLayer);
    }

    /// <summary>Answers a tap that it cannot take.</summary>
    public void Rattle() => Object.Animate(PopSeconds, t => Face.LocalAngle = RattleDegrees * Easing.Wobble(t, RattleSwings));

    /// <summary>Goes dark, if the other tile lies over this one.</summary>
    public void NoticeCover(Item other)
    {
        var stepsApart = Vector2.Abs(other.Object.Position - Object.Position) / TapMatchTuning.Step;
        if (other.Layer() <= numberLayer || Math.Max(stepsApart.X, stepsApart.Y) > CoverReach) return;
        itemsBiggerLayer.Add(other);
        brightening?.Cancel();
        (canClickOnItem, spriteRenderer.Color) = (false, shadowColor);
    }

    /// <summary>Takes taps again a moment after the last tile over it has left.</summary>
    public void LoseCover(Item other)
    {
        if (itemsBiggerLayer.Remove(other) && !IsShadow) brightening = Delay(TapMatchTuning.UncoverDelay, ForgetCover);
    }

    /// <summary>Rises above the heap, out of reach of taps.</summary>
    public void Lift()
    {
        ForgetCover();
        numberLayer = Object.Order = movingLayer;
        EnableBoxCollider(false);
    }

    /// <summary>Takes its place in its own layer.</summary>
    public void Lay()
    {
        (numberLayer, Object.Order) = (initLayer, initLayer + 1);
        EnableBoxCollider(true);
    }

    public Tween FlyTo(Vector2 position, float seconds)
    {
        flight?.Kill();
        return flight = Object.MoveTo(position, seconds);
    }

    public void Vanish(float seconds)
    {
        IsVanishing = true;
        Object.Animate(seconds, t => (Face.Scale, Face.Alpha) = (new(1 - t), 1 - t)).Eased(Ease.InQuad);
    }

    void ForgetCover()
    {
        itemsBiggerLayer.Clear();
        brightening?.Cancel();
        (canClickOnItem, spriteRenderer.Color) = (true, normalColor);
    }
}
