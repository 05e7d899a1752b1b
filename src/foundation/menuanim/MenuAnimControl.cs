namespace Pellmoor.Foundation.MenuAnim;

/// <summary>Shows and hides a popup by animating its elements, each after its own delay.</summary>
public class MenuAnimControl : Component
{
    /// <summary>How long before the elements start that a show's onStart runs.</summary>
    const float StartLead = 0.3f;

    public bool isShow;

    /// <summary>Lets the elements run in real time, whatever the time scale.</summary>
    public bool unScaleTime;

    public MenuItemData[] items = [];

    bool tagetShow;

    /// <summary>Whether another popup stands in front of this one.</summary>
    bool isCovered;

    /// <summary>True from when a show starts its elements until a hide starts them.</summary>
    public bool IsShow => isShow;

    public void Changing_Show(float delay = 0, Action? onComplete = null) => Request(true, delay, null, onComplete);

    public void Changing_Show(float delay, Action? onStart, Action? onComplete) => Request(true, delay, onStart ?? (() => { }), onComplete);

    public void Changing_Hide(float delay = 0, Action? onComplete = null) => Request(false, delay, null, onComplete);

    public void Set_Show()
    {
        isShow = tagetShow = true;
        foreach (var entry in items) entry.Set_Show();
    }

    public void Set_Hide()
    {
        isShow = tagetShow = false;
        foreach (var entry in items) entry.Set_Hide();
    }

    /// <summary>
    /// Sends the elements away while another popup stands in front of this one, and brings them back when it has gone.
    /// The popup stays shown throughout, so its buttons and its subscriptions wait for it; one that is leaving stays away.
    /// </summary>
    public void SetCovered(bool covered)
    {
        if (isCovered == covered) return;
        isCovered = covered;
        if (!isShow || !tagetShow) return;
        foreach (var entry in items) StartTask(covered ? entry.Changing_Hide(unScaleTime) : entry.Changing_Show(unScaleTime));
    }

    public virtual void RemoveItem(MenuItem item)
    {
        int first = Array.FindIndex(items, entry => entry.Item == item);
        items = [.. items.Where((_, index) => index != first)];
    }

    /// <summary>Appends an element, but only to a list that has some already.</summary>
    public virtual void AddItem(MenuItem item)
    {
        if (items.Length > 0) items = [.. items, new(item)];
    }

    void Request(bool show, float delay, Action? onStart, Action? onComplete)
    {
        if (isShow == show) return;
        tagetShow = show;
        StartTask(Change(show, delay, onStart, onComplete));
    }

    IEnumerable<Wait> Change(bool show, float delay, Action? onStart, Action? onComplete)
    {
        if (onStart is not null)
        {
            // With no time to wait, onStart runs as the show is asked for.
            float lead = Math.Max(delay - StartLead, 0);
            if (lead > 0) yield return Wait.Seconds(lead);
            onStart();
            delay = StartLead;
        }
        yield return Wait.Seconds(delay);
        if (tagetShow != show) yield break;

        isShow = show;
        foreach (var entry in items) StartTask(show && !isCovered ? entry.Changing_Show(unScaleTime) : entry.Changing_Hide(unScaleTime));
        while (isShow == show && Array.Exists(items, entry => entry.IsChanging)) yield return Wait.EndOfFrame;
        if (isShow == show) onComplete?.Invoke();
    }
}
