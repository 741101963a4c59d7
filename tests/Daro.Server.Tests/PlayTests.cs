/*
 * Follows ordinary play through the test client: encrypted payloads, purchases, characters, pushed
 * copies and the remote configuration. Each test signs up its own accounts and reads the result
 * back through the server. Several repeat a call under the same tid to show that the repeat is
 * answered with success but has no second effect.
 */
namespace Daro.Server.Tests;

public class PlayTests : TestServer
{
    /// <summary>
    /// The fixed text pins the client's encryption to a known result. The "ş" is there because a
    /// wrong text encoding would not show with plain ASCII.
    /// </summary>
    [Fact]
    public void The_test_client_encrypts_as_the_game_does() =>
        Assert.Equal("IvekQMSokL5cIHGY/JFKyu12yLV3J/bngget4/7TxDw=", Client.Encrypt("""{"a":"ş"}"""));

    [Fact]
    public async Task An_update_sets_the_balance_and_a_transaction_adds_one_slot_without_touching_it()
    {
        var ada = await SignUp("ada");
        var tid = Client.NewTid();

        (await ada.BuySlot(tid)).Ok();
        (await ada.Update("ada", diamond: 40, data: """{"AdsRemoved":true}""")).Ok();
        (await ada.BuySlot(tid)).Ok();

        var me = await ada.Me();
        // A new account has two slots and the repeated tid counts once, hence three. The balance
        // of 40 set between the two calls survives the second.
        Assert.Equal((40, 3, 0), ((int)me["diamond"]!, (int)me["character_slot_count"]!, (int)me["role"]!));
        Assert.Equal("""{"AdsRemoved":true}""", (string?)me["data"]);
    }

    [Fact]
    public async Task Characters_keep_their_order_within_the_slots_and_their_names_within_the_account()
    {
        var ada = await SignUp("ada");
        var first = await ada.Created("Şule");
        // Blanks around the name and its case are ignored within an account, while bob may use the
        // same name.
        Assert.Equal(409, (await ada.Create(" şULE ")).Status);
        await (await SignUp("bob")).Created("Şule");
        await ada.Created("Zed");
        Assert.Equal(403, (await ada.Create("Bea")).Status);

        (await ada.Delete($"character/delete/{first}")).Ok();
        await ada.Created("Bea");

        var list = (await ada.Get("character/list")).Ok().AsArray();
        // Bea takes the freed slot but comes after Zed, so the order is that of creation.
        Assert.Equal(["Zed", "Bea"], list.Select(character => (string?)character!["name"]));
    }

    [Fact]
    public async Task A_pushed_copy_is_read_back_and_a_replayed_push_does_not_undo_a_later_one()
    {
        var ada = await SignUp("ada");
        var id = await ada.Created("Ada");
        // Comparing the whole text also shows that "data" and "pushed_at" are absent before the
        // first push.
        Assert.Equal(
            """{"id":1,"name":"Ada","gender":1,"money":0,"level":1,"look":[286,139],"skin_colour":"Femaleskin_1"}""",
            (await ada.Get($"character/{id}")).Text
        );

        var tid = Client.NewTid();
        (await ada.Push(id, money: 10, tid)).Ok();
        (await ada.Push(id, money: 99)).Ok();
        (await ada.Push(id, money: 10, tid)).Ok();

        var copy = (await ada.Get($"character/{id}")).Ok();
        // The balances sent are 10, 99 and 10 again under the first tid; 99 stays.
        Assert.Equal((99, 4, "[7]"), ((int)copy["money"]!, (int)copy["level"]!, copy["look"]!.ToJsonString()));
        Assert.Equal("""{"Name":"ş"}""", (string?)copy["data"]);
    }

    [Fact]
    public async Task The_data_folders_configuration_replaces_the_shipped_one()
    {
        Assert.Equal("Halloween", (string?)(await Stranger.Get("config")).Ok()["special_events"]![0]!["Id"]);

        await File.WriteAllTextAsync(Path.Combine(Folder, "remote-config.json"), """{"discount":{}}""");
        // The file is written while the server runs and is served on the next request without a
        // restart.
        Assert.Equal("""{"discount":{}}""", (await Stranger.Get("config")).Text);
    }
}
