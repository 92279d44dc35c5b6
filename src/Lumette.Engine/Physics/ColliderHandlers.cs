namespace Lumette.Engine.Physics;

/// <summary>
/// Hears the pointer on its node's collider. Of the colliders with such a handler, the one with the smallest z is
/// pressed, also through the interface: a handler that minds asks <see cref="UiInput.IsPointerOverUi"/>.
/// </summary>
public interface ITouchHandler
{
    void OnPress() { }

    /// <summary>Each frame until the release, wherever the pointer goes.</summary>
    void OnHold() { }

    void OnRelease() { }
}

/// <summary>Hears its node's collider meet and leave others; see <see cref="Collider.SensesContacts"/>.</summary>
public interface IContactHandler
{
    void OnContactEnter(Collider other) { }

    void OnContactExit(Collider other) { }
}
