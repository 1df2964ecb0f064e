namespace Ruckzam.Game.Core.AdsIntegration;

public sealed partial class AdsManager
{
    /// <summary>The slot for the open request of one type.</summary>
    public sealed class AdHandler(AdType adType)
    {
        private AdRequest lastRequest;
        private AdResultDelegate? lastCallback;
        private AdResult lastResult = AdResult.Fail;
        private bool prepared;

        // Written last by the reporting thread, and so what publishes the result.
        private volatile bool shouldHandle;

        public bool IsAvailable() => !prepared;

        public void Prepare(AdResultDelegate? callback, AdRequest request) =>
            (lastRequest, lastCallback, prepared) = (request, callback, true);

        /// <summary>May be called on any thread.</summary>
        public void SetResultForHandling(AdResult result)
        {
            lastResult = result;
            shouldHandle = true;
        }

        /// <summary>
        /// Gives a waiting result to its requester. The slot is emptied first, since the callback may fill it again.
        /// </summary>
        public bool TryHandle(out AdRequest request, out AdResult result)
        {
            var isWaiting = shouldHandle;
            (request, result) = (lastRequest, lastResult);
            if (!isWaiting) return false;

            var callback = lastCallback;
            (shouldHandle, prepared, lastCallback) = (false, false, null);
            if (callback is not null) Log.Guard(result, callback.Invoke);
            AdsLogger.Log($"Ad result handled: {adType}, {result}");
            return true;
        }
    }
}
