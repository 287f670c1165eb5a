namespace Flintmere;

/// <summary>Marks an object as part of the landscape.</summary>
public sealed class EnvironmentObject : Component;

/// <summary>Lets the weather tint a tree for as long as it stands.</summary>
public sealed class TreeObject : Component
{
    private Material? m_material;

    protected override void OnStart()
    {
        m_material = Owner.GetInChildren<SpriteRenderer>()!.OwnMaterial;
        M_MaterialsManager.SRegister(MaterialGroup.ENVIRONMENT, m_material);
    }

    protected override void OnDestroyed()
    {
        if (m_material is not null)
        {
            M_MaterialsManager.GetInstance().Unregister(MaterialGroup.ENVIRONMENT, m_material);
        }
    }
}

/// <summary>Returns a shared material, and the environment with it, to its plain look when a scene starts.</summary>
public sealed class UT_ResetMaterial : Component
{
    public Material? material;
    public string colorVariable = Material.ColorProperty;
    public Color color = Color.White;
    public float diff;

    protected override void OnStart()
    {
        if (material is not null)
        {
            material.SetColor(colorVariable, color);
            material.SetFloat(Material.DarknessProperty, diff);
            M_MaterialsManager.SSetFloat(MaterialGroup.ENVIRONMENT, Material.DarknessProperty, diff);
        }
    }
}

/// <summary>On a camera: shows the whole picture through the material of the object's sprite renderer.</summary>
public sealed class TreePostEffects : Component
{
    protected override void OnStart() => Require<Camera>().PostEffect = Require<SpriteRenderer>().OwnMaterial;
}
