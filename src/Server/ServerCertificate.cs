using System.Security.Cryptography.X509Certificates;

namespace Ravodozevod.Server;

/// <summary>A certificate with its private key, and the certificates that vouch for it.</summary>
public sealed record ServerCertificate(X509Certificate2 Own, X509Certificate2Collection Chain)
{
    /// <param name="keyFile">Null when the key is in the certificate's file.</param>
    public static ServerCertificate FromPem(string file, string? keyFile)
    {
        var chain = new X509Certificate2Collection();
        chain.ImportFromPemFile(file);

        // Windows does not serve with a key that was read from PEM until it has passed through PKCS #12.
        using var own = X509Certificate2.CreateFromPemFile(file, keyFile);
        return new(X509CertificateLoader.LoadPkcs12(own.Export(X509ContentType.Pkcs12), password: null), chain);
    }
}
