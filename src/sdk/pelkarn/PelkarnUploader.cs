namespace VarnokSdk;

/// <summary>Empties the queues in passes, waiting longer after each pass that failed.</summary>
sealed class PelkarnUploader(PelkarnApi api, PelkarnStorage queues)
{
    const int CollectingInterval = 4000;
    const int MaxBackOffSteps = 5;

    readonly PelkarnApi _api = api;
    int _collectingErrorsCounter;
    bool _collectingRunning;

    public PelkarnStorage Queues => queues;

    public async Task RunDataCollecting()
    {
        _collectingRunning = true;
        while (_collectingRunning)
        {
            await CollectData();
            await SdkClock.Delay((Math.Min(_collectingErrorsCounter, MaxBackOffSteps) + 1) * CollectingInterval);
        }
    }

    public void Stop() => _collectingRunning = false;

    async Task CollectData()
    {
        // Without a collector every pass fails: the queues are kept for a run that has one, and the pass says why without
        // laying them out as a request that cannot be sent, which would cost a frame more the longer they grow.
        if (!_api.HasAddress)
        {
            var waiting = 0;
            foreach (var count in (ReadOnlySpan<int>)[queues.Events.Count, queues.UserProps.Count])
                if (count > 0 && ++waiting > 0)
                    SdkLog.Info(JsonWebRequestWrapper.NoAddress);
            _collectingErrorsCounter = waiting > 0 ? _collectingErrorsCounter + 1 : 0;
            return;
        }

        var sent = await Task.WhenAll(
            Upload(queues.Events, _api.TryCollectEvents, queues.RemoveEvents),
            Upload(queues.UserProps, _api.TryCollectUserProps, queues.RemoveUserProps)
        );
        _collectingErrorsCounter = sent.Contains(false) ? _collectingErrorsCounter + 1 : 0;
    }

    /// <summary>Sends what is queued now; entries that arrive while the request is out wait for the next pass.</summary>
    static async Task<bool> Upload<T>(
        IReadOnlyDictionary<string, T> queue,
        Func<T[], Task> send,
        Action<string[]> remove
    )
    {
        if (queue.Count == 0)
            return true;

        var keys = queue.Keys.ToArray();
        try
        {
            await send([.. queue.Values]);
            remove(keys);
            return true;
        }
        catch (Exception error)
        {
            SdkLog.Info(error.Message);
            return false;
        }
    }
}
