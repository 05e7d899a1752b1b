/*
 * Lends out sound players and takes them back. CreateItem reuses an idle item before it builds
 * one, and an item's own Finish calls DestroyItem, so callers end a sound through the item.
 */
namespace Pellmoor.Foundation.Sound;

/// <summary>The players of one-shot sounds: those in use, and up to <see cref="trashMax"/> idle ones.</summary>
public sealed class SoundItemPooling : Component
{
    public int trashMax = 20;

    readonly List<SoundItem> items = [];
    readonly Queue<SoundItem> trash = [];

    public bool Mute
    {
        get;
        set
        {
            field = value;
            // Idle items are set too, because ToDefault leaves Mute alone when they are reused.
            foreach (var item in items.Concat(trash)) item.Mute = value;
        }
    }

    public SoundItem CreateItem()
    {
        var item = trash.TryDequeue(out var idle) ? idle : NewItem();
        items.Add(item);
        item.ToDefault();
        item.Object.SetActive(true);
        return item;
    }

    public void DestroyItem(SoundItem item)
    {
        items.Remove(item);
        // With the default of 20, a 21st idle item is destroyed instead of queued.
        if (trash.Count >= trashMax)
        {
            item.Object.Destroy();
            return;
        }
        item.ToDefault();
        item.Object.Inactive().SetParent(Object);
        trash.Enqueue(item);
    }

    SoundItem NewItem() =>
        new SoundItem { soundItemPooling = this }.On(new SceneObject("Sound") { new AudioSource { Mute = Mute } }.Under(Object));
}
