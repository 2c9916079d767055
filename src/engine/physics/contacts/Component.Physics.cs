namespace ClosePass.Engine;

// These notices come after a physics step, to the collider's object and to its body's.
public abstract partial class Component
{
    /// <summary>One step after the first touch, when the whole of the blow is known.</summary>
    protected internal virtual void OnContactEnter(in Contact contact) { }

    /// <summary>In each later step in which the two press on each other.</summary>
    protected internal virtual void OnContactStay(in Contact contact) { }

    /// <summary>When the two have been apart for a few steps; a bounce is one contact, not several.</summary>
    protected internal virtual void OnContactExit(in Contact contact) { }

    /// <summary>Both the trigger and the collider that entered it are told, each about the other.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <summary>Also when the other was switched off or destroyed.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }
}
