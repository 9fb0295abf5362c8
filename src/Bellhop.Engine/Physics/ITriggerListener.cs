namespace Bellhop.Engine.Physics;

/// <summary>A component that hears of the contacts of the colliders on its own object.</summary>
public interface ITriggerListener
{
    /// <summary>A contact began, whichever of the two moved, appeared or grew.</summary>
    void OnContactBegin(Collider other);

    /// <summary>A contact ended, also by disabling, destroying or scaling to zero. Inactive listeners hear it too.</summary>
    void OnContactEnd(Collider other);
}
