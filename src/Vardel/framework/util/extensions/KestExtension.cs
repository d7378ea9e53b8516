namespace Vardel;

/// <summary>Binding and playing that is safe to repeat each time a view is set up.</summary>
public static class KestExtension
{
    /// <summary>Makes <paramref name="action"/> the signal's only listener.</summary>
    public static void RemoveAllAddListener<TListener>(this SignalBase<TListener> signal, TListener action)
        where TListener : Delegate
    {
        signal.RemoveAllListeners();
        signal.AddListener(action);
    }

    /// <summary>Plays the clip, unless the animator's node is inactive.</summary>
    public static void PlayAnimationState(this Animator animator, string stateName)
    {
        if (animator.Node.ActiveInHierarchy)
        {
            animator.Play(stateName);
        }
    }
}
