/*
 * Checks how data reaches the game from the shipped folder and from the writable one, and how
 * enciphered bytes are opened on the way. Each test runs inside Play.Fresh, which supplies the
 * game the body works on. Encipher builds input from the three constants, and a test that wants it
 * opened again must hand over the same key and vector, through Yumbrasi.InitSushi or the FileUtil
 * fields. Read turns the callback-style fetch into a plain return value by running the game until
 * an answer arrives.
 */
using System.Security.Cryptography;
using System.Text;
using Doodlehouse.ContentBuilder.Output;
using Doodlehouse.Game.Framework.Storage;
using Doodlehouse.Game.Framework.UI;

namespace Doodlehouse.Tests.Game.Framework;

public class ShippedDataTests
{
    private const string Key = "0123456789abcdef";
    private const string Vector = "fedcba9876543210";
    private const string Marker = "SECRET";

    [Theory]
    [InlineData("direct")]
    [InlineData("file")]
    [InlineData("http")]
    public void PlainAndEncipheredDataAreReadByEveryRoad(string road) =>
        Play.Fresh(game =>
        {
            var bundle = File.ReadAllBytes(Path.Combine(Folders.Shipped, "UI", "preload"));
            game.Ship("UI/preload", Encipher(bundle));
            // As long as the marker and different only in its last letter, so a check of fewer
            // letters would take this plain file for an enciphered one. The space in the folder
            // name must survive escaping on the URL roads.
            game.Ship("a b/plain.txt", "SECREx"u8.ToArray());
            game.Ship("hidden.txt", Encipher("héllo"u8.ToArray()));
            // Cutting three bytes off the end leaves the marker intact, so the file is recognised
            // as enciphered and fails only while being deciphered.
            game.Ship("damaged.txt", Encipher(new byte[40])[..^3]);
            Bench.StartDownloads();
            // LocalPath is unescaped and begins with a slash, so "/a%20b/plain.txt" becomes "/a
            // b/plain.txt" and can be appended to the folder as it stands.
            using var server = Bench.ServeOnLoopback(
                request =>
                    JigsawAssetUtil.ReadRawBytesFromLocal(Folders.Shipped + request.Url!.LocalPath, fullPath: true),
                out var root
            );
            // Set after the server has started, because its root address is known only then. The
            // direct road has no arm of its own and falls to null.
            JigsawAssetUtil.ShippedDataUrl = road switch
            {
                "http" => root,
                "file" => new Uri(Folders.Shipped).AbsoluteUri,
                _ => null,
            };
            Yumbrasi.InitSushi(Key, Vector, Marker);
            game.ExpectError("damaged.txt");

            Assert.Equal("SECREx", Read(game, "a b/plain.txt"));
            Assert.Equal("héllo", Read(game, "hidden.txt"));
            // Shows that the stored file really is enciphered, so the line before proves
            // deciphering and not a plain read.
            Assert.StartsWith(Marker, Read(game, "hidden.txt", decipher: false));
            Assert.Null(Read(game, "damaged.txt"));
            Assert.Null(Read(game, "absent.txt"));

            // The package shipped enciphered above must load by the same road as the texts.
            UIABandleProxy.inst.Init();
            UITool.LoadUIPackage("Preload");
            game.WaitUntil(() => Packages.IsLoaded("Preload"));
        });

    [Fact]
    public void NoNameLeadsOutOfTheDataFolders() =>
        Play.Fresh(game =>
        {
            // Creates the levels folder, so that the second name below climbs out through a folder
            // that exists.
            game.Ship("levels/one.txt", [1]);
            JigsawAssetUtil.Save2Local("private.txt", "mine");
            foreach (
                var name in new[]
                {
                    "../../private.txt",
                    "levels/../../../private.txt",
                    @"..\..\private.txt",
                    Path.Combine(game.DataFolder, "private.txt"),
                }
            )
            {
                // A refused name answers null on reading and false on the cache query, while
                // writing throws.
                Assert.Null(Read(game, name));
                Assert.False(JigsawAssetUtil.HasCachedImage(name));
                Assert.Throws<ArgumentException>(() => JigsawAssetUtil.Save2Local(name, "theirs"));
            }
        });

    [Fact]
    public void OnlyPicturesFallBackToTheWritableFolder() =>
        Play.Fresh(game =>
        {
            // Nine thousand zero bytes are no picture, so the first fetch answers null. After the
            // overwrite the second finds a width of 3, and the streaming fetch answers null
            // because it does not look in the writable folder. That gives null, 3, null, with no
            // game step needed in between.
            JigsawAssetUtil.Save2Local("Paintings/a.png", new byte[9000]);
            List<int?> widths = [];
            JigsawAssetUtil.FetchTexFromLocal("Paintings/a.png", texture => widths.Add(texture?.Width));

            var picture = new Texture(3, 2).EncodePng();
            JigsawAssetUtil.Save2Local("Paintings/a.png", picture);
            JigsawAssetUtil.FetchTexFromLocal("Paintings/a.png", texture => widths.Add(texture?.Width));
            JigsawAssetUtil.FetchTexInStreamAsync("Paintings/a.png", texture => widths.Add(texture?.Width));

            Assert.Equal([null, 3, null], widths);
            Assert.Null(Read(game, "Paintings/a.png"));
            // Saving twice under one name must leave one file, holding the second content.
            Assert.Equal(
                picture,
                File.ReadAllBytes(Assert.Single(Directory.GetFiles(Path.Combine(game.DataFolder, "Paintings"))))
            );
        });

    [Fact]
    public void TheSettingsFileSurvivesARestartAndAWrongCodewordEmptiesIt() =>
        Play.Fresh(
            _ =>
            {
                PrefsManager.inst.Initialize(autoSaveData: true, "settings", "word");
                // An int and a uint under one name are separate entries. On reading, the type of
                // the default value picks between them: 0 finds 7 and 0u finds 9.
                PrefsManager.inst.Set("level", 7);
                PrefsManager.inst.Set("level", 9u);
                PrefsManager.inst.SetArray("times", [1.5f, 2]);
            },
            game =>
            {
                var store = PrefsManager.inst;
                store.Initialize(autoSaveData: true, "settings", "word");
                Assert.Equal((7, 9u), (store.Get("level", 0), store.Get("level", 0u)));
                Assert.Equal([1.5f, 2], store.GetArray<float>("times"));

                game.ExpectError("SAVE FILE IN WRONG FORMAT");
                store.Initialize(autoSaveData: true, "settings", "other");
                Assert.False(store.HasKey<int>("level"));
            }
        );

    [Fact]
    public void UnmarkedFilesDecipherWithTheirOwnSettings() =>
        Play.Fresh(_ =>
        {
            // Encipher puts the marker in front, and its letters take one byte each, so this slice
            // leaves the bare ciphertext.
            var file = Encipher([1, 2, 3])[Marker.Length..];
            Assert.ThrowsAny<CryptographicException>(() => FileUtil.LoadBytes(file));

            // Despite their names, fileDir takes the key and filePath the vector. Until both are
            // set, the same bytes throw.
            FileUtil.fileDir = Encoding.UTF8.GetBytes(Key);
            FileUtil.filePath = Encoding.UTF8.GetBytes(Vector);
            Assert.Equal([1, 2, 3], FileUtil.LoadBytes(file));
        });

    [Fact]
    public void AJsonMapKeepsWhatWasReadBeforeAnError() =>
        Play.Fresh(game =>
        {
            game.ExpectError("@JsonUtlis parse json error !@");
            // Entries are taken in order: "1" is stored, "two" is no uint and ends the reading,
            // and "3" is not reached.
            var map = JsonUtlis.JsonToDic<uint, string>("""{"1":"a","two":"b","3":"c"}""");
            Assert.Equal("""{"1":"a"}""", JsonUtlis.DicToJson(map));
        });

    private static byte[] Encipher(byte[] plain) => new Cipher(Key, Vector, Marker, Enabled: true).Encipher(plain);

    private static string? Read(HeadlessGame game, string name, bool decipher = true)
    {
        // A list rather than a nullable variable, because null is itself a valid answer and must
        // be told apart from no answer yet. Assert.Single also catches a callback that runs twice.
        List<string?> answers = [];
        JigsawAssetUtil.FetchStringInStreamAsync(name, answers.Add, decipher);
        game.WaitUntil(() => answers.Count > 0);
        return Assert.Single(answers);
    }
}
