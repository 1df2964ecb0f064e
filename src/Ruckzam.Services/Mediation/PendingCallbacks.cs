namespace Ruckzam.Services.Mediation;

/// <summary>Holds one pair of callbacks until one of them is called. A new pair replaces the old, which is never called.</summary>
internal sealed class PendingCallbacks
{
    private (Action? onSuccess, Action<string>? onFail) _pair;

    public void Arm(Action? onSuccess, Action<string>? onFail) => _pair = (onSuccess, onFail);

    public void Clear() => _pair = default;

    public void Succeed() => Take().onSuccess?.Invoke();

    public void Fail(string message) => Take().onFail?.Invoke(message);

    // Emptied before the call, so that a callback may arm the next pair.
    private (Action? onSuccess, Action<string>? onFail) Take()
    {
        var pair = _pair;
        Clear();
        return pair;
    }
}
