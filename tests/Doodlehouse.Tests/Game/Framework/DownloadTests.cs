/*
 * Follows downloads from the request to the callback: queueing, caching on disk, request signing
 * and the users built on top of them. Bench.StartDownloads starts the loader, optionally with a
 * function that makes headers and one that chooses which addresses need them. Answers come either
 * from a handler given to the game or from a loopback server, where a null body stands for a
 * failed request. Root addresses are static, so tests set them before asking for anything, and
 * then step the game until the callbacks have run.
 */
using System.Security.Cryptography;
using Doodlehouse.Game.Framework.Core;
using Doodlehouse.Game.Framework.Storage;

namespace Doodlehouse.Tests.Game.Framework;

public class DownloadTests
{
    [Fact]
    public void TwoRunAtOnceTextsJumpTheQueueAndOneRequestServesAll() =>
        Play.Fresh(game =>
        {
            var (requested, answered) = ("", "");
            game.Serve(request =>
            {
                // Hosts are single letters, so the order of requests and the order of answers can
                // each be read as one short string.
                requested += request.RequestUri!.Host;
                return new HttpResponseMessage { Content = new StringContent(request.RequestUri.Host) };
            });
            void Note(byte[]? bytes) => answered += (char)bytes![0];
            Bench.StartDownloads();
            var queue = LoaderCluster.inst;
            game.ExpectError("a callback for http://a failed");

            // This callback throws, and Note, added next for the same address, must still get its
            // answer from the one shared request.
            queue.Load("http://a", (byte[]? _) => throw new InvalidOperationException());
            // The second c repeats both address and callback, so it is merged and answered once.
            foreach (var host in "abccd")
                queue.Load($"http://{host}", Note);
            queue.Load("http://t", (text, _) => answered += text);
            queue.Cancel("http://d", Note);

            // Only a and b hold slots; c and t are waiting and do not count as loading.
            Assert.Equal("ab", string.Concat("abcdt".Where(host => queue.IsLoading($"http://{host}"))));
            game.Step(5);
            // The text t overtakes c, which was queued earlier, and the cancelled d is never
            // requested.
            Assert.Equal(("abtc", "abtc"), (requested, answered));
        });

    [Fact]
    public void AnIconIsDownloadedOnceAndAFailureGivesNull() =>
        Play.Fresh(game =>
        {
            var picture = new Texture(5, 5).EncodePng();
            var requests = 0;
            using var server = Bench.ServeOnLoopback(
                request => ++requests > 0 && request.RawUrl == "/a.png" ? picture : null,
                out var root
            );
            GamePath.IMG_RES_ROOT_URL = root;
            Bench.StartDownloads();

            List<int?> widths = [];
            foreach (var name in new[] { "a.png", "absent.png", "a.png" })
            {
                JigsawAssetBroker.FetchIconTexAsync(name, texture => widths.Add(texture?.Width), loadFromRemote: true);
                game.Step(2);
            }

            Assert.Equal([5, null, 5], widths);
            // Two requests for three fetches: the second a.png comes from the copy kept after the
            // first.
            Assert.Equal(2, requests);
        });

    [Fact]
    public void OnlyTheGatewayGetsSignedRequestsAndOnlyInThatMode() =>
        Play.Fresh(game =>
        {
            List<string?> signatures = [];
            using var server = Bench.ServeOnLoopback(
                request =>
                {
                    var headers = request.Headers;
                    signatures.Add(
                        headers["X-Ca-Key"] is null
                            ? null
                            : $"{headers["X-Ca-Key"]} {headers["Content-Type"]} {headers["X-Ca-Signature"]}"
                    );
                    return [1];
                },
                out var root
            );
            GamePath.API_ROOT_URL = $"{root}/api";
            (AliyunUtil.AppKey, AliyunUtil.AppSecret) = ("12345678", "secret");
            Bench.StartDownloads(AliyunUtil.Url2Headers, AliyunUtil.IsUrlRequireHeader);

            foreach (
                var (signing, path) in new[]
                {
                    (false, "/api/list"),
                    (true, $"/other?from={root}/api"),
                    (true, "/api/pic/list?s=a%20b&id=3"),
                }
            )
            {
                GlobalDef.useAliyun = signing;
                JigsawAssetUtil.DownloadText(root + path, _ => { });
                game.Step(2);
            }

            // The signed text drops the /api root, sorts the parameters by name and uses their
            // decoded values, so s=a%20b&id=3 becomes id=3&s=a b.
            var signed = "GET\napplication/json\napplication/x-www-form-urlencoded\n/pic/list?id=3&s=a b"u8;
            var signature = Convert.ToBase64String(HMACSHA256.HashData("secret"u8, signed));
            Assert.Equal([null, null, $"12345678 application/x-www-form-urlencoded {signature}"], signatures);
        });

    [Fact]
    public void ARequestThatCannotBeSignedIsStillAnsweredAndFreesItsSlot() =>
        Play.Fresh(game =>
        {
            var answers = 0;
            game.ExpectError("same key");
            // Forcing headers on all addresses sends these through the signer, which fails on the
            // repeated id parameter.
            Bench.StartDownloads(AliyunUtil.Url2Headers, _ => true);

            // One request more than there are slots: if a failed signing kept its slot, the last
            // request would never start and the wait below would not end.
            for (var i = 0; i <= LoaderCluster.MAX_LODER_CNT; i++)
                JigsawAssetUtil.DownloadText($"http://gateway.test/{i}?id=1&id=2", _ => answers++);

            game.WaitUntil(() => answers > LoaderCluster.MAX_LODER_CNT);
        });

    [Fact]
    public void TheSliderRecordsInOrderOnlyThePicturesThatItHas() =>
        Play.Fresh(game =>
        {
            List<string?> requested = [];
            using var server = Bench.ServeOnLoopback(
                request =>
                {
                    requested.Add(request.RawUrl);
                    return request.RawUrl == "/lost.png" ? null : [1];
                },
                out var root
            );
            GamePath.IMG_RES_ROOT_URL = root;
            Bench.StartDownloads();
            // This picture is already on disk, so it is recorded without a request.
            JigsawAssetUtil.Save2Local("Illustrate/aa.png", [1]);

            SplashSlider.inst.UpdateSlideData(
                new([new("aa.png", 1), new("a.png", 5), new("lost.png", 3), new("../escape.png", 9)])
            );
            game.Step(5);

            // a.png, numbered 5, comes before aa.png, numbered 1, although aa.png was listed
            // first. The lost picture is requested but left out, and the name that climbs out of
            // the folder is neither requested nor recorded.
            Assert.Equal("a.png,aa.png", Prefs.GetString(PrefsDef.SLIDE_PICTURE_NAME));
            Assert.Equal(["/a.png", "/lost.png"], requested);
        });

    [Fact]
    public void CachedAnswersSurviveARestart() =>
        Play.Fresh(
            _ => APICache.inst.SetString("http://a/?x=1", "héllo"),
            _ =>
            {
                // The whole address is the key, query included, so another x is another entry.
                Assert.False(APICache.inst.HasKey("http://a/?x=2"));
                Assert.Equal("héllo", APICache.inst.GetString("http://a/?x=1"));
            }
        );
}
