using System.Net;
using System.Net.Sockets;
using System.Text;
using Vesk.Editor;

namespace Vesk.Tests;

public sealed class SheetImportTests : StageTest
{
    private const string Token = "TestToken12345";
    private const string SheetName = "uses-by-rarity";

    private readonly TableFixture m_Tables = new();
    private readonly TcpListener m_Proxy = new(IPAddress.Loopback, 0);

    private string SheetText => File.ReadAllText(m_Tables.FileOf(SheetName));

    public override void Dispose()
    {
        m_Proxy.Dispose();
        m_Tables.Dispose();
        base.Dispose();
    }

    [Fact]
    public async Task A_sheet_is_refreshed_through_the_proxy()
    {
        var request = Serve(200, """[["Rarity","number_use (per ad)","note"],["epic","2","one,\nor \"two\""]]""");
        Assert.Empty(Import(SheetName));
        Assert.Equal("Rarity,number_use (per ad),note\nepic,2,\"one,\nor 'two'\"\n", SheetText);

        var sent = await request;
        Assert.StartsWith("POST /sheet ", sent);
        Assert.Contains("Content-Type: application/json\n", sent);
        Assert.EndsWith(
            $$"""{"token":"{{Token}}","sheetUrl":"https://example.com/sheet","format":"jsonarray"}""", sent);
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains(Token));
    }

    [Theory]
    [InlineData(403, "denied", "403")]
    [InlineData(200, "", "Unknown Error, null Data")]
    [InlineData(200, "<html>", "not an array of rows")]
    [InlineData(200, "[]", "no header cell matches")]
    [InlineData(200, """[["colour"],["red"]]""", "no header cell matches")]
    [InlineData(200, """[["rarity","number_use"],["epic","two"]]""", "row 2: 'two' is no value")]
    public void A_bad_reply_is_reported_and_keeps_the_sheet(int status, string reply, string problem)
    {
        var before = SheetText;
        _ = Serve(status, reply);
        Assert.Contains(Import(SheetName), fault => fault.Contains(problem));
        Assert.Equal(before, SheetText);
        Assert.Equal(problem.StartsWith("row", StringComparison.Ordinal) ? 0 : 1, TakeErrors().Count);
    }

    [Fact]
    public void Only_a_sheet_that_a_table_uses_can_be_written()
    {
        m_Proxy.Start();
        Assert.Contains("no table uses", Assert.Single(Import("../outside")));
    }

    private IReadOnlyList<string> Import(string sheet)
    {
        var tools = new EditorTools(new Uri($"http://{m_Proxy.LocalEndpoint}"), Token, m_Tables.Content);
        var faults = new Faults();
        IReadOnlyList<string> found = [];
        faults.Guard(() => found = SheetImport.Run(m_Tables.Content, sheet, "https://example.com/sheet", tools));
        return [.. found, .. faults.Messages];
    }

    /// <summary>Answers one request, and gives its text.</summary>
    private Task<string> Serve(int status, string body)
    {
        m_Proxy.Start();
        return Task.Run(() =>
        {
            using var client = m_Proxy.AcceptTcpClient();
            using var reader = new StreamReader(client.GetStream());
            var head = new List<string>();
            while (reader.ReadLine() is { Length: > 0 } line)
            {
                head.Add(line);
            }

            var length = head.Single(line => line.StartsWith("Content-Length", StringComparison.Ordinal)).Split(' ')[1];
            var sent = new char[int.Parse(length)];
            reader.ReadBlock(sent);
            client.GetStream().Write(Encoding.UTF8.GetBytes(
                $"HTTP/1.1 {status} Done\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
            return string.Join('\n', [.. head, new string(sent)]);
        });
    }
}
