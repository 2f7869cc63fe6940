/*
 * Checks the queue that sends packets one after another. Packets report into _events, which one
 * test also shares with the busy signal, so the list shows their relative order. The scripted
 * backend serves one path, "file", and echoes posts as text.
 */
using System.Text;

namespace BloomDrop.Game.Tests;

public sealed class PacketTests : CoreFixture
{
    private readonly List<string> _events = [];
    private readonly ScriptedBackend _backend;

    public PacketTests() =>
        _backend = new ScriptedBackend(Host) { Serve = path => path == "file" ? "GET"u8.ToArray() : null };

    private static PacketManager Packets => PacketManager.Instance;

    [Fact]
    public void Packets_run_in_order_a_failure_is_a_result_and_the_line_is_idle_only_after_the_last()
    {
        PacketManager.OnConnect += isBusy => _events.Add(isBusy ? "busy" : "idle");
        foreach (var path in new[] { "missing", "../file", "file" })
            Packets.AddPacket(Bytes(path));

        _backend.Run(0.2f);

        // Busy is raised anew for each packet, while idle comes once, after the third; the two
        // failures do not stop the queue.
        Assert.Equal(["busy", "failed", "busy", "failed", "busy", "GET", "idle"], _events);
    }

    [Fact]
    public void A_form_or_a_header_makes_a_post_and_a_text_packet_always_is_one()
    {
        var withField = Bytes("file");
        withField.AddParameter("a", "b&c");
        var withHeader = Bytes("file");
        withHeader.AddHeader("Flavour", "mint");

        Packets.AddPacket(withField);
        Packets.AddPacket(withHeader);
        Packets.AddPacket(new TextPacket((error, text) => _events.Add(error + text), "file"));
        _backend.Run(0.2f);

        // The echo is the method, the body and the headers. The ampersand is escaped within the
        // form, a header alone leaves an empty body and thus two spaces, and the text packet has
        // neither.
        Assert.Equal(["POST a=b%26c", "POST  Flavour: mint", "POST"], _events);
    }

    [Fact]
    public void Cleared_packets_never_report_and_do_not_hold_up_later_ones()
    {
        Packets.AddPacket(Bytes("missing"));
        Packets.AddPacket(Bytes("missing"));
        // One frame runs before the clearing, so the queue has had a chance to start on the first
        // packet.
        Host.Step();

        Packets.Clear();
        Packets.AddPacket(Bytes("file"));
        _backend.Run(0.2f);

        Assert.Equal(["GET"], _events);
    }

    /// <summary>
    /// An empty error text means success, and the bytes are read only then.
    /// </summary>
    private BytesPacket Bytes(string path) =>
        new((error, bytes) => _events.Add(error == "" ? Encoding.UTF8.GetString(bytes!) : "failed"), path);
}
