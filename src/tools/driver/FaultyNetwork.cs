using System.Net;
using BloomDrop.Protocol;

namespace BloomDrop.Driver;

/// <summary>The road to the backend, on which a journey can lose or delay the calls of functions.</summary>
public sealed class FaultyNetwork
{
    private readonly List<(long DueFrame, TaskCompletionSource Arrival)> _delayed = [];
    private long _frame;
    private int _refusedPushes;

    /// <summary>How many of the next calls never reach the backend.</summary>
    public int RequestsToLose { get; set; }

    /// <summary>How many of the next calls are carried out, but never answered.</summary>
    public int AnswersToLose { get; set; }

    /// <summary>How many frames each answer is on its way.</summary>
    public int Lag { get; set; }

    /// <summary>The name of each function called so far.</summary>
    public List<string> Calls { get; } = [];

    /// <summary>The path of each sign-in step asked for so far, such as "auth/guest".</summary>
    public List<string> SignInSteps { get; } = [];

    /// <summary>While set, no push stream can open, as when the computer sleeps. One that is open stays so.</summary>
    public bool CutsPushes { get; set; }

    /// <summary>How many times the backend has refused to open a push stream.</summary>
    public int RefusedPushes => _refusedPushes;

    internal int DelayedAnswers
    {
        get
        {
            lock (_delayed)
                return _delayed.Count;
        }
    }

    internal HttpMessageHandler NewHandler() => new Handler(this);

    /// <summary>Lets the answers arrive whose time has come.</summary>
    internal void Step()
    {
        lock (_delayed)
        {
            _frame++;
            _delayed.FindAll(answer => answer.DueFrame <= _frame).ForEach(answer => answer.Arrival.SetResult());
            _delayed.RemoveAll(answer => answer.DueFrame <= _frame);
        }
    }

    /// <summary>The game that was waiting for them has closed.</summary>
    internal void DropDelayedAnswers()
    {
        lock (_delayed)
            _delayed.Clear();
    }

    private Task Delay()
    {
        if (Lag == 0)
            return Task.CompletedTask;

        var arrival = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_delayed)
            _delayed.Add((_frame + Lag, arrival));
        return arrival.Task;
    }

    private (bool Request, bool Answer) Losses(string function)
    {
        lock (Calls)
        {
            Calls.Add(function);
            var losesRequest = RequestsToLose > 0;
            var losesAnswer = !losesRequest && AnswersToLose > 0;
            RequestsToLose -= losesRequest ? 1 : 0;
            AnswersToLose -= losesAnswer ? 1 : 0;
            return (losesRequest, losesAnswer);
        }
    }

    private sealed class Handler(FaultyNetwork network) : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancel)
        {
            var path = request.RequestUri!.AbsolutePath.TrimStart('/');
            if (path == Wire.PushPath)
                return await OpenPushesAsync(request, cancel).ConfigureAwait(false);
            if (path.StartsWith("auth/", StringComparison.Ordinal))
            {
                lock (network.SignInSteps)
                    network.SignInSteps.Add(path);
            }
            if (request.RequestUri.Segments is not [_, "call/", var function])
                return await base.SendAsync(request, cancel).ConfigureAwait(false);

            var loses = network.Losses(function);
            if (loses.Request)
                throw new HttpRequestException("The request was lost.");

            var response = await base.SendAsync(request, cancel).ConfigureAwait(false);
            await network.Delay().ConfigureAwait(false);
            if (!loses.Answer)
                return response;

            response.Dispose();
            throw new HttpRequestException("The answer was lost.");
        }

        private async Task<HttpResponseMessage> OpenPushesAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            if (network.CutsPushes)
                throw new HttpRequestException("The computer is asleep.");
            var response = await base.SendAsync(request, cancel).ConfigureAwait(false);
            if (response.StatusCode == HttpStatusCode.Unauthorized)
                Interlocked.Increment(ref network._refusedPushes);
            return response;
        }
    }
}
