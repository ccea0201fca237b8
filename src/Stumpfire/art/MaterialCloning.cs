namespace Stumpfire.Art;

// GameUtility stands with the rules, which draw nothing, so its copy of a material is offered on it from here.
public static class MaterialCloning
{
    extension(GameUtility)
    {
        public static Material CloneMaterial(Material source)
        {
            var clone = new Material(source.Shader, source.Order) { TwoSided = source.TwoSided };
            clone.CopyFrom(source);
            return clone;
        }
    }
}
