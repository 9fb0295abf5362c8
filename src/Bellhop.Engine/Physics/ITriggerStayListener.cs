namespace Bellhop.Engine.Physics;

/// <summary>A component that is told in every step of each lasting contact of the colliders on its own object.</summary>
public interface ITriggerStayListener
{
    void OnContactStay(Collider other);
}
