using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Stumpfire.Net;

/// <summary>The certificate of the one server that this client trusts.</summary>
public static class ClientCertificateData
{
    /// <summary>The deployment's X.509 certificate as PEM, with a 2048-bit RSA key. Set it before creating the socket.</summary>
    public static string? certificate { get; set; }

    public static string GetClientCertificate() => certificate ?? throw new HLWException("Server Certificate is not set");
}

/// <summary>Takes the key out of a certificate. The certificate is pinned, so neither its dates nor its issuer matter.</summary>
public static class SecurityRSAKeyReader
{
    public static RSA ReadPublicKey(string inPem)
    {
        using var certificate = X509Certificate2.CreateFromPem(inPem);
        return certificate.GetRSAPublicKey() ?? throw new HLWException("Server Certificate has no RSA key");
    }
}
