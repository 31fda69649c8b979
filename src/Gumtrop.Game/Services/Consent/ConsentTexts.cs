/*
 * Holds the privacy panel's wording for each supported language and builds the linked consent
 * sentence from it. Current picks a set by the device's language code, with English for the rest.
 * Description then joins five of the parts, in the order Before, TermsLabel, Between,
 * PrivacyLabel, After, and wraps the two labels as links. Because the sentence is cut into parts
 * around the links, each translation can place its words and punctuation where its grammar needs
 * them.
 */
namespace Gumtrop.Services;

/// <summary>The wording of the privacy panels in one language. It follows the device's language, not the game's.</summary>
public sealed record ConsentTexts(
    string SettingsButton,
    string Header,
    string Accept,
    string DoNotSell,
    string Before,
    string TermsLabel,
    string Between,
    string PrivacyLabel,
    string After)
{
    /// <summary>
    /// Serves every language without a case of its own in Current, including English itself, which
    /// has none. After is empty because the sentence ends with the privacy link, but it must still
    /// be given, as the record requires all nine parts.
    /// </summary>
    private static readonly ConsentTexts English = new(
        SettingsButton: "Privacy Settings",
        Header: "Welcome!",
        Accept: "ACCEPT AND CONTINUE",
        DoNotSell: "Do not sell/share/target my personal information",
        Before: "By tapping Accept and Continue, you are confirming that you reviewed and accepted our ",
        TermsLabel: "Terms of Use",
        Between: " and ",
        PrivacyLabel: "Privacy Policy",
        After: "");

    /// <summary>
    /// Only the two-letter code counts, so regional variants share one text: pt-BR and pt-PT both
    /// arrive as "pt". The switch runs on each read, so a caller that needs several texts should
    /// read it once and keep the result. When adding a language, keep the spaces at the end of
    /// Before and on both sides of Between, since Description adds none and the words would run
    /// into the links. A closing full stop may sit in PrivacyLabel, where it becomes part of the
    /// link, as in French, or in After, as in German.
    /// </summary>
    public static ConsentTexts Current => DeviceInfo.Current.Language.TwoLetterISOLanguageName switch
    {
        "cs" => new(
            SettingsButton: "Nastavení soukromí",
            Header: "Zdravíme!",
            Accept: "PŘIJMOUT A POKRAČOVAT",
            DoNotSell: "Neprodávat/sdílet/cílit na mé osobní údaje",
            Before: "Kliknutím na tlačítko „Přijmout a pokračovat“ souhlasíte s tím, že jste si přečetli naše ",
            TermsLabel: "Podmínky používání",
            Between: " a ",
            PrivacyLabel: "Osobní údaje",
            After: " a souhlasíte s nimi."),
        "fr" => new(
            SettingsButton: "Paramètres de confidentialité",
            Header: "Bienvenue !",
            Accept: "ACCEPTER ET CONTINUER",
            DoNotSell: "Ne pas vendre/partager/cibler mes informations personnelles",
            Before: "En touchant Accepter et continuer, vous confirmez que vous avez lu et que vous acceptez nos ",
            TermsLabel: "conditions d’utilisation",
            Between: " et notre ",
            PrivacyLabel: "politique de confidentialité.",
            After: ""),
        "de" => new(
            SettingsButton: "Datenschutzeinstellungen",
            Header: "Herzlich willkommen!",
            Accept: "AKZEPTIEREN UND FORTFAHREN",
            DoNotSell: "Meine persönlichen Informationen nicht verkaufen/teilen/zielen",
            Before: "Indem du auf „Akzeptieren und fortfahren“ tippst, bestätigst du, dass du unsere ",
            TermsLabel: "Nutzungsbedingungen",
            Between: " und ",
            PrivacyLabel: "Datenschutzerklärung",
            After: " akzeptierst."),
        "id" => new(
            SettingsButton: "Pengaturan Privasi",
            Header: "Selamat datang!",
            Accept: "TERIMA DAN LANJUTKAN",
            DoNotSell: "Jangan menjual/membagikan/menarget informasi pribadi saya",
            Before: "Dengan menekan tombol Terima dan Lanjutkan, Anda mengonfirmasi bahwa Anda telah meninjau dan menerima ",
            TermsLabel: "Syarat Penggunaan",
            Between: " dan ",
            PrivacyLabel: "Kebijakan Privasi.",
            After: ""),
        "it" => new(
            SettingsButton: "Impostazioni privacy",
            Header: "Ti diamo il benvenuto!",
            Accept: "ACCETTA E CONTINUA",
            DoNotSell: "Non vendere/condividere/mirare le mie informazioni personali",
            Before: "Toccando Accetta e Continua, confermi di aver letto e accettato le nostre ",
            TermsLabel: "Condizioni di Utilizzo",
            Between: " e ",
            PrivacyLabel: "Normativa sulla Privacy.",
            After: ""),
        "pl" => new(
            SettingsButton: "Ustawienia prywatności",
            Header: "Witaj!",
            Accept: "ZAAKCEPTUJ I KONTYNUUJ",
            DoNotSell: "Nie sprzedawać/dzielić się/docierać do moich danych osobowych",
            Before: "Naciskając przycisk Zaakceptuj i kontynuuj, potwierdzasz, że znasz i wyrażasz zgodę na nasze ",
            TermsLabel: "Warunki użytkowania",
            Between: " oraz ",
            PrivacyLabel: "Politykę prywatności.",
            After: ""),
        "pt" => new(
            SettingsButton: "Configurações de privacidade",
            Header: "Bem-vindo!",
            Accept: "ACEITAR E CONTINUAR",
            DoNotSell: "Não vender/compartilhar/direcionar minhas informações pessoais",
            Before: "Ao clicar em Aceitar e Continuar, você confirma que leu e aceitou nossos ",
            TermsLabel: "Termos de Uso",
            Between: " e ",
            PrivacyLabel: "Política de Privacidade.",
            After: ""),
        "ru" => new(
            SettingsButton: "Настройки конфиденциальности",
            Header: "Добро пожаловать!",
            Accept: "ПРИНЯТЬ И ПРОДОЛЖИТЬ",
            DoNotSell: "Не продавать/разглашать/нацеливать мои личные данные",
            Before: "Нажав принять и продолжить, вы подтверждаете что ознакомились и согласились с нашими ",
            TermsLabel: "Условиями использования",
            Between: " и ",
            PrivacyLabel: "Политикой конфиденциальности.",
            After: ""),
        "es" => new(
            SettingsButton: "Configuración de privacidad",
            Header: "¡Te damos la bienvenida!",
            Accept: "ACEPTAR Y CONTINUAR",
            DoNotSell: "No vender/compartir/dirigir mi información personal",
            Before: "Al tocar Aceptar y continuar, confirmas que leíste y aceptaste nuestros ",
            TermsLabel: "Términos de uso",
            Between: " y nuestra ",
            PrivacyLabel: "Política de privacidad.",
            After: ""),
        "vi" => new(
            SettingsButton: "Cài đặt quyền riêng tư ",
            Header: "Xin chào!",
            Accept: "CHẤP NHẬN VÀ TIẾP TỤC",
            DoNotSell: "Không bán/chia sẻ/nhắm mục tiêu thông tin cá nhân của tôi",
            Before: "Bằng cách nhấn vào Chấp nhận và Tiếp tục, bạn xác nhận rằng mình đã xem và chấp nhận ",
            TermsLabel: "Điều khoản Sử dụng",
            Between: " và ",
            PrivacyLabel: "Chính sách Bảo mật",
            After: " của chúng tôi."),
        _ => English,
    };

    /// <summary>The sentence that asks for acceptance, as rich text with links to the two pages.</summary>
    public string Description(string linkColor)
    {
        // In English this reads "…reviewed and accepted our Terms of Use and Privacy Policy", with
        // the two names as links and the empty After adding nothing. In German After supplies the
        // closing verb: "…dass du unsere Nutzungsbedingungen und Datenschutzerklärung
        // akzeptierst." The terms link comes first in every language, so a translation has to be
        // worded to fit that order.
        return Before + Link(KelvoCommonsStatic.TermsUrl, TermsLabel)
            + Between + Link(KelvoCommonsStatic.PrivacyUrl, PrivacyLabel) + After;

        // The address itself serves as the link's id, and CustomGdpr.OpenLink compares it with the
        // same two constants to choose the page; an id in any other form would match neither. The
        // colour goes into the tag as given, so linkColor must be in a form that rich text
        // accepts, such as the "#E54C5D" that the panel passes.
        string Link(string url, string label) => $"<link=\"{url}\"><color={linkColor}>{label}</color></link>";
    }
}
