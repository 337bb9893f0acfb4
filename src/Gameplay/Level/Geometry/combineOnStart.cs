namespace Vorrelin.Gameplay;

/// <summary>Merges all ground pieces into this object, with one collider for the heroine's rays to meet.</summary>
public sealed class combineOnStart : Component
{
    protected override void OnCreate()
    {
        foreach (var piece in Scene.FindTagged(Tags.Ground)) piece.SetParent(Entity);
        Entity.Add(new MeshCollider(CombinedMesh.CombineChildren(Entity).Solids));
        Entity.Tag = Tags.Ground;
    }
}
