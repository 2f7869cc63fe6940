namespace BloomDrop.Driver;

/// <summary>The road to the backend, on which a journey can lose the calls of functions.</summary>
public sealed class FaultyNetwork
{
    /// <summary>How many of the next calls never reach the backend.</summary>
    public int RequestsToLose { get; set; }

    /// <summary>How many of the next calls are carried out, but never answered.</summary>
    public int AnswersToLose { get; set; }

    /// <summary>The name of each function called so far.</summary>
    public List<string> Calls { get; } = [];

    internal HttpMessageHandler NewHandler() => new Handler(this);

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
            var loses = request.RequestUri!.Segments is [_, "call/", var function] ? network.Losses(function) : default;
            if (loses.Request)
                throw new HttpRequestException("The request was lost.");

            var response = await base.SendAsync(request, cancel).ConfigureAwait(false);
            if (!loses.Answer)
                return response;

            response.Dispose();
            throw new HttpRequestException("The answer was lost.");
        }
    }
}
