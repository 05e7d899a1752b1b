namespace Pellmoor.Foundation.UI;

/// <summary>Once <see cref="OnPlay"/> has been called, passes through any collider with a listed tag after first meeting it.</summary>
public sealed class IgnoreCollider : Component
{
    public List<string> tagsIgnoreCollider = [];

    bool isIgnore;

    public void OnPlay() => isIgnore = true;

    protected override void OnEnable() => isIgnore = false;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (isIgnore && collision is { Mine: Collider2D mine, Other: Collider2D other } && tagsIgnoreCollider.Contains(other.Tag))
            Physics2D.IgnoreCollision(mine, other);
    }
}
