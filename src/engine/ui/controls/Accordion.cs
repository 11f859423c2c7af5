namespace Kestrova.Engine;

/// <summary>A column of headers of which one at the most shows its content.</summary>
public sealed class Accordion : Component
{
    readonly List<AccordionItem> items = [];

    /// <summary>Raised when the user has opened or closed an item by its header.</summary>
    public event Action<AccordionItem>? Toggled;

    public IReadOnlyList<AccordionItem> Items => items;

    /// <summary>Puts the header and its folded content at the end.</summary>
    public AccordionItem Add(SceneObject header, SceneObject content)
    {
        var item = new AccordionItem(header, content);
        items.Add(item);

        // The content comes to life before it is folded away, so that it keeps up with what happens meanwhile.
        Object.Holding(header, content);
        content.Active = false;
        header.Out(out Button button);
        button.Clicked += () =>
        {
            SetOpen(item, !item.IsOpen);
            Toggled?.Invoke(item);
        };
        return item;
    }

    /// <summary>Destroys every header and content.</summary>
    public void Clear()
    {
        foreach (var item in items)
        {
            item.Header.Hidden().Destroy();
            item.Content.Hidden().Destroy();
        }
        items.Clear();
    }

    public void SetOpen(AccordionItem item, bool open)
    {
        foreach (var other in items.Where(other => open || other == item))
            other.Content.Active = open && other == item;
    }
}
