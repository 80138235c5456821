namespace Quorvane.Engine;

/// <summary>A component that hears of the contacts of the colliders on its own node.</summary>
public interface IContactListener
{
    void ContactEntered(Collider other)
    {
    }

    /// <summary>Every physics step of a contact, the one in which it began included.</summary>
    void ContactStayed(Collider other)
    {
    }

    /// <summary>The two parted, or one of them was switched off.</summary>
    void ContactExited(Collider other)
    {
    }
}
