namespace Vorel.Core;

/// <summary>Passes one kind of its object's contacts on to code that is not a behaviour.</summary>
public abstract class ContactRelay<T> : Behaviour
{
    public event Action<T>? listener;

    protected void Relay(T contact) => listener?.Invoke(contact);
}
