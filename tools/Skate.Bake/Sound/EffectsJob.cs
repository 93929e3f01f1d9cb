/*
 * Renders the sounds of the skateboard and the interface into files under Audio. Two tables pair
 * an asset path with the call that makes its samples; Run walks the board's table, then the
 * interface's, and hands the samples to the asset folder. An entry gets a Synth and a sound maker
 * of its own, so no random state passes from one entry to the next and their order does not
 * matter.
 */
namespace Skate.Bake.Sound;

internal sealed class EffectsJob : IBakeJob
{
    private static readonly Dictionary<string, Func<SkateSounds, float[]>> BoardEffects = new()
    {
        ["Skate_FX/skate_rolling_loop"] = make => make.Rolling(),
        ["Skate_FX/skate_grinding_loop"] = make => make.Grinding(),
        ["Skate_FX/skate_sliding_loop"] = make => make.Sliding(),
        ["Skate_FX/skate_push"] = make => make.Push(),
        ["Skate_FX/skate_ollie"] = make => make.Ollie(),
        ["Skate_FX/skate_landing_High"] = make => make.Landing(),
        ["Skate_FX/skate_bail"] = make => make.Bail(),
        ["Skate_FX/skate_braking"] = make => make.Braking(),
        ["Skate_FX/skate_grinding_start"] = make => make.RailHit(),
        ["Skate_FX/skate_grinding_end"] = make => make.GrindEnd(),
        ["Skate_FX/skate_sliding_end"] = make => make.SlideEnd(),
    };

    private static readonly Dictionary<string, Func<InterfaceSounds, float[]>> Signals = new()
    {
        ["UI/ui_click_accept"] = make => make.Accept(),
        ["UI/ui_click_01"] = make => make.Click(),
        ["UI/ui_click_06"] = make => make.Locked(),
        ["UI/ui_click_08"] = make => make.ChangeSelection(),
        ["UI/ui_popup_appear"] = make => make.PopupAppear(),
        ["UI/ui_popup_close"] = make => make.PopupClose(),
        ["UI/ui_confirm_purchase"] = make => make.Purchase(),
        ["UI/ui_click_locked_02"] = make => make.AttributeFull(),
        ["UI/ui_click_04"] = make => make.BonusGiven(),
        ["UI/ui_click_05"] = make => make.TotalBonus(),
        ["UI/ui_skate_01"] = make => make.Continue(),
        ["UI/ui_skate_02"] = make => make.Back(),
        ["Level_FX/ingame_pickup_items"] = make => make.ItemPicked(),
        ["Level_FX/ingame_timer_runningout_beep"] = make => make.ClockBeep(),
        ["Level_FX/ingame_round_end"] = make => make.RoundEnd(),
    };

    public string Name => "sound-effects";

    /// <summary>Each effect starts from a fresh seed, so changing one leaves the others' files as they are.</summary>
    public void Run(AssetFolder assets)
    {
        // The seed is the length of the key, without the Audio/ prefix: Skate_FX/skate_push has 19
        // characters, so its seed is 19, the same as for Skate_FX/skate_bail. A rename that
        // changes the length also changes the random parts of the sound.
        foreach ((string path, Func<SkateSounds, float[]> make) in BoardEffects)
            assets.SaveSound("Audio/" + path, make(new SkateSounds(new Synth(seed: path.Length))));
        foreach ((string path, Func<InterfaceSounds, float[]> make) in Signals)
            assets.SaveSound("Audio/" + path, make(new InterfaceSounds(new Synth(seed: path.Length))));
    }
}
