/*
 * Lets a tree be written as one nested expression. Each setting changes the object at once and
 * returns that same object under its own static type, so calls chain and a subclass is not lost on
 * the way. All but On end in the callback form of With; On works from the component's side and
 * returns the component.
 */
namespace Pellmoor.Engine.Scenes;

/// <summary>Chained settings, since C# cannot mix properties into the collection initialiser that builds a tree.</summary>
public static class SceneBuilding
{
    public static T At<T>(this T self, float x, float y) where T : SceneObject => self.At(new Vector2(x, y));

    public static T At<T>(this T self, Vector2 position) where T : SceneObject => self.With(it => it.LocalPosition = position);

    /// <summary>
    /// Scales z as well; the form with two numbers leaves z alone.
    /// </summary>
    public static T Scaled<T>(this T self, float scale) where T : SceneObject => self.With(it => it.Scale3 = new(scale));

    public static T Scaled<T>(this T self, float x, float y) where T : SceneObject => self.With(it => it.Scale = new(x, y));

    public static T Turned<T>(this T self, float angle) where T : SceneObject => self.With(it => it.LocalAngle = angle);

    public static T Tagged<T>(this T self, string tag) where T : SceneObject => self.With(it => it.Tag = tag);

    public static T Ordered<T>(this T self, int order) where T : SceneObject => self.With(it => it.Order = order);

    public static T Inactive<T>(this T self) where T : SceneObject => self.With(it => it.SetActive(false));

    /// <summary>
    /// Joining an active parent wakes the object here, so settings chained after this reach
    /// components that are already awake.
    /// </summary>
    public static T Under<T>(this T self, SceneObject parent) where T : SceneObject => self.With(parent.Add);

    public static T With<T>(this T self, Action<T> change) where T : SceneObject
    {
        change(self);
        return self;
    }

    public static T With<T>(this T self, Component component) where T : SceneObject => self.With(it => it.Add(component));

    /// <summary>Puts a component on an object and hands the component back, for wiring it up elsewhere.</summary>
    public static T On<T>(this T component, SceneObject owner) where T : Component
    {
        owner.Add(component);
        return component;
    }
}
