namespace Stumpfire.Rules.Core;

public static partial class Localisation
{
    /// <summary>What the support desk answers automatically, in the current language.</summary>
    public static string GetZendeskAutoReplyText() => GetLanguageLocale(currentLanguage) switch
    {
        "fr" =>
            "Hé, merci pour ton message. Nous vous répondrons dans les 2 jours ouvrables. Nos heures de bureau sont le lundi-vendredi (9 h à 17 h) GMT)",
        "it" =>
            "Ehi, grazie per il tuo messaggio. Torneremo da te entro 2 giorni lavorativi. Le nostre ore di ufficio sono lun-ven (dalle 9 alle 17 GMT)",
        "de" =>
            "Hey, danke für deine Nachricht. Wir werden uns innerhalb von 2 Arbeitstagen bei Ihnen melden. Unsere Bürozeiten sind Mon-Fr (9 bis 17 Uhr GMT)",
        "es" =>
            "Oye, gracias por tu mensaje. Nos pondremos en contacto con usted dentro de los 2 días hábiles. Nuestras horas de oficina son de lunes a viernes (9 am-5pm GMT)",
        "pt-br" =>
            "Ei, obrigado pela sua mensagem. Voltaremos para você dentro de 2 dias úteis. Nosso horário de expediente é de segunda a sexta (9h às 17h GMT)",
        "pl" =>
            "Hej, dzięki za twoją wiadomość. Skontaktujemy się z Tobą w ciągu 2 dni roboczych. Nasze godziny pracy to od poniedziałku do FRI (9–17 GMT)",
        "tr" => "Hey, mesajın için teşekkürler. 2 iş günü içinde size geri döneceğiz. Ofis saatlerimiz Pzt-Fri (09:00-17:00 GMT)",
        "ru" =>
            "Эй, спасибо за ваше сообщение. Мы вернемся к вам в течение 2 рабочих дней. Наши рабочее время-пт-пт (с 9:00 до 17:00 по Гринвичу)",
        "ja" => "ねえ、あなたのメッセージをありがとう。 2営業日以内にご連絡いたします。私たちの営業時間は月曜日（午前9時から午後5時）です",
        "ko" => "이봐, 당신의 메시지에 감사드립니다. 근무일 기준 2 일 이내에 다시 연락 드리겠습니다. 우리의 근무 시간은 Mon-Fri (오전 9 시부 터 오후 5시 GMT)입니다.",
        "ar" =>
            "مرحبًا ، شكرًا على رسالتك. سنقوم بالرد عليك في غضون يومي عمل. ساعات العمل لدينا من الاثنين إلى الجمعة (من 9 صباحًا حتى 5 مساءً بتوقيت غرينتش)",
        "zh-cn" => "嘿，谢谢你的留言。我们会在 2 个工作日内回复您。我们的办公时间为周一至周五（格林威治标准时间上午 9 点至下午 5 点）",
        _ =>
            "Hey, thanks for your message. We'll get back to you within 2 working days. Our office hours are Mon-Fri (9am-5pm GMT)",
    };
}
