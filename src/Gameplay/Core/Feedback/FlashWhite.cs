/*
 * OnStart collects the renderers below the object, flashGo swaps their materials for GreyedOut,
 * and OnFrame puts the remembered ones back after Duration.
 */
namespace Vorrelin.Gameplay;

/// <summary>Shows a model in a plain material for a moment when it is hit.</summary>
public sealed class FlashWhite : Component
{
    const float Duration = 0.2f;

    public Material GreyedOut = Material.PlainWhite;
    public Material[] allMaterials = [];

    MeshRenderer[] allChildRenderers = [];
    float timer;
    bool flash_go;

    public void flashGo()
    {
        // A second hit during the flash must stop here: RememberMaterials would otherwise store
        // GreyedOut as the material to restore, and the model would stay plain.
        if (!Timers.Once(ref flash_go, true)) return;
        RememberMaterials();
        foreach (var renderer in allChildRenderers) renderer.Material = GreyedOut;
    }

    protected override void OnStart()
    {
        allChildRenderers = [.. Entity.FindAll<MeshRenderer>()];
        RememberMaterials();
    }

    protected override void OnFrame()
    {
        if (!flash_go || !Timers.Lap(ref timer, Duration)) return;
        flash_go = false;
        for (var i = 0; i < allChildRenderers.Length; i++) allChildRenderers[i].Material = allMaterials[i];
    }

    void RememberMaterials() => allMaterials = Array.ConvertAll(allChildRenderers, renderer => renderer.Material);
}
